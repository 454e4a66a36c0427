/*
 * Builds the hub's event button, the popup it is claimed from and the pinata tile, and reads the
 * event schedule from JSON. The button and the popup each find the named parts of a ready-made
 * skin and put them into commands keyed by HubEventStatus, which their widgets hold. The methods
 * share no state, so each call gives a fresh tree.
 */
using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.HubScreens.HubEventOverlayWidget.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The hub's event, from its schedule to its panel, and the pinata.</summary>
internal static class HubEvents
{
    /// <summary>
    /// The JSON is a bare array of entries at its top level, wrapped here in the schedule.
    /// </summary>
    public static EventSchedule Schedule() => new() { Entries = ContentJson.Read<EventSchedule.Entry[]>("hub/events.json") };

    public static SceneObject Button()
    {
        // The widget and the button must share one alert: the widget keeps the reference, and the
        // button holds that same object.
        var widget = new HubEventButtonWidget { Notification = HubScreen.Alert() };
        SceneObject button = HubScreen.EventButton(Palette.Pink, widget).Holding(widget.Notification);
        // The plate is looked up by name, so renaming that part of the skin breaks this while the
        // button is being built, not when its status changes.
        var plate = button.Transform.FindDescendant("Plate")!.Require<Image>();
        widget.StatusCommands[HubEventStatus.None] = [new SetObjectsActive(false, button)];
        widget.StatusCommands[HubEventStatus.InProgress] = [new SetImageSprite(plate, Art.Button(Palette.Pink))];
        widget.StatusCommands[HubEventStatus.Claimable] = [new SetImageSprite(plate, Art.Button(Palette.Go))];
        return button;
    }

    /// <summary>
    /// The caller gets the close button's trigger through the out parameter, and the popup itself
    /// starts hidden.
    /// </summary>
    public static SceneObject Overlay(out BackButtonTrigger close)
    {
        SceneObject claim = Skin.Button("Views/Hub/Events/Overlay/Button", Palette.Go, width: 480, height: 144, Art.Lock);
        var plate = claim.Transform.FindDescendant("Plate")!.Require<Image>();
        // Art.Lock went in as the button's icon, so the part named "Icon" is the padlock that the
        // status commands show and hide.
        SceneObject padlock = claim.Transform.FindDescendant("Icon")!.SceneObject;

        // A claim pressed too early shakes its head at the wins still to get, where the eye goes next.
        SceneObject status = Skin.Value(size: Skin.TitleText).Shaded(Palette.Play).Size(560, 96);
        // Attached in a statement of its own because the tween targets the status text, which has
        // to exist first.
        status.Attach(new TweenController
        {
            Sequence =
            [
                new TransformTweener
                {
                    Target = status.Transform,
                    Type = TweenTransformType.Rotation,
                    Mode = TweenTransformMode.Punch,
                    To = new Vector3(0f, 0f, 10f),
                    SecondsDuration = 0.5f,
                    PunchSettings = new(Vibrato: 6),
                },
            ],
        });
        // Both statuses below set the plate and the padlock, so that either can follow the other
        // and leave nothing of its look behind.
        return Skin.Popup(Skin.Value().Bind(UiB.TitleOutline),
            Row(gap: 32,
                Box(520, 560,
                    Skin.Sunburst(Palette.Play.Light, size: 640),
                    Icon(null, size: 560).Floating(y: 8).Bind(UiB.Portrait)),
                Column(gap: 32,
                    Skin.Well(Skin.Value(size: 42).Wrapped(560).Height(240).Bind(UiB.BodyText)),
                    status.Bind(UiB.StatusOutline),
                    claim.Bind(UiB.ClaimButton))),
            Skin.CloseButton().Out(out close).Bind(UiB.Back))
            .Part("Panel", panel => panel.At(Alignment.Center, y: -56))
            .Group().Hidden().Bind(UiB.HubEventOverlayWidget).Run(new HubEventOverlayWidget
            {
                StatusCommands =
                {
                    [HubEventStatus.InProgress] =
                        [new SetImageSprite(plate, Art.Button(Palette.Muted)), new SetObjectsActive(true, padlock)],
                    [HubEventStatus.Claimable] =
                        [new SetImageSprite(plate, Art.Button(Palette.Go)), new SetObjectsActive(false, padlock)],
                },
            });
    }

    public static SceneObject Pinata()
    {
        SceneObject tile = HubScreen.EventTile("Views/Hub/Pinata", Palette.Play);
        // This one transform is both bound as the widget's icon and swung by the tween, so the two
        // must go on meaning the same part.
        Transform pinata = tile.Transform.FindDescendant("Icon")!;
        pinata.SceneObject.Bind(HubDailyPinataButton.UiB.Icon);
        var swing = new TweenController
        {
            Loops = Tween.Endless,
            Sequence =
            [
                new TransformTweener
                {
                    // The controller sits on the tile but turns only the icon, up to 16 degrees
                    // about z in rounds of 2.4 seconds, so the tile and its ad badge keep still.
                    Target = pinata,
                    Type = TweenTransformType.Rotation,
                    Mode = TweenTransformMode.Punch,
                    To = new Vector3(0f, 0f, 16f),
                    SecondsDuration = 2.4f,
                },
            ],
        };
        // The tile itself is bound twice, as the pinata's root and as its button.
        return tile.Holding(Icon(Art.Ad, size: 72).On(Alignment.TopRight, -16, -16)).Attach(swing)
            .Bind(HubDailyPinataButton.UiB.DailyPiñata).Bind(HubDailyPinataButton.UiB.Button)
            .Run(new HubDailyPinataButton());
    }
}
