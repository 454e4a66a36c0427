using Quorvix.Pelmora.Content;
using CharacterTab = Quorvix.Pelmora.HubScreens.CharacterView.CharacterTab;
using OverlayB = Quorvix.Pelmora.HubScreens.BulletInfoOverlayWidget.UiB;
using PanelB = Quorvix.Pelmora.HubScreens.BulletEvoProgressWidget.UiB;
using StatsB = Quorvix.Pelmora.HubScreens.SpecialBulletInfoStats.UiB;

namespace Jellbrawl.Playtest;

/// <summary>
/// Looks at every bullet, with its type's hint and its damage, at every jelly, hat and gun, and at the advertisements'
/// consent form, one picture each, on a save that owns them all: their names and lines are most of the texts, and the other
/// tours show only a few of them. It changes nothing.
/// </summary>
internal sealed class EveryItemTour : Tour
{
    private static BulletInfoView Bullets => (BulletInfoView)ViewLocator.Service.Require<IBulletInfoView>();

    public override void Take(Tester tester, bool lateSave)
    {
        tester.Click(Hub, HubView.UiB.BulletLibraryWidget);
        tester.Look<IBulletInfoView>("bullets", afterSeconds: 1.8f);
        foreach (Projectile bullet in Bullets.Cells.Select(cell => cell.Projectile).ToArray())
        {
            SceneObject cell = Bullets.Cells.Single(found => found.Projectile == bullet).SceneObject;
            tester.ScrollTo(cell);
            tester.Click(cell);
            tester.Look<IBulletInfoView>($"bullet-{bullet}", afterSeconds: 0.6f);
            tester.Click(Bullets.SpecialBulletInfoStats, StatsB.Type);
            tester.Look<IBulletInfoView>($"bullet-{bullet}-type", afterSeconds: 0.4f);
            tester.Click(Bullets.BulletEvoProgressWidget, PanelB.DamageButton);
            tester.Look<IBulletInfoView>($"bullet-{bullet}-damage", afterSeconds: 0.6f);
            SceneObject overlay = Bullets.Bound(BulletInfoView.UiB.BulletInfoOverlayWidget);
            tester.Click(overlay.Require<BulletInfoOverlayWidget>(), OverlayB.Back);
            tester.Until(() => !overlay.ActiveSelf, "the damage to close");
        }

        // The evolution guide holds the back key while it shows.
        tester.Click(Bullets, BulletInfoView.UiB.Back);
        new HubVisitor(tester).ReachHub();

        tester.Click(Hub, HubView.UiB.CharacterViewButton);
        var view = (CharacterView)tester.Look<ICharacterView>("characters");
        void Tap(SceneObject target, string picture)
        {
            // The screen takes a tap every half second at most.
            tester.ScrollTo(target);
            tester.Click(target);
            tester.Look<ICharacterView>(picture, afterSeconds: 0.6f);
        }

        void Open(CharacterTab tab) => Tap(
            view.TabButtons.Single(button => button.CharacterTab == tab && !button.IsSelectedVersion).SceneObject, $"{tab}");

        // The grid holds the families' jellies, and no jelly of the tutorial's that is owned but belongs to none.
        foreach (Character character in tester.Host.Catalog.Library<CharacterGroupLibrary>().Shared.Objects
            .SelectMany(group => group.Variants).Where(Progress.CharacterProgressManager.IsUnlocked))
            Tap(view.ButtonOf(character).SceneObject, $"jelly-{character}");
        Open(CharacterTab.Hat);
        foreach (Accessory hat in Progress.CharacterProgressManager.UnlockedAccessories.ToArray())
            Tap(view.ButtonOf(hat).SceneObject, $"hat-{hat}");
        Open(CharacterTab.Gun);
        foreach (Weapon gun in Progress.CharacterProgressManager.UnlockedWeapons.Where(gun => gun != Weapon.None).ToArray())
            Tap(view.ButtonOf(gun).SceneObject, $"gun-{gun}");
        tester.Press(Key.Escape);
        new HubVisitor(tester).ReachHub();
        LookAtConsent(tester);
    }

    public override string Kept() => "";

    // The stand-in's consent form, which no other tour opens.
    private static void LookAtConsent(Tester tester)
    {
        tester.Click(Hub, HubView.UiB.SettingsButton);
        tester.Click(tester.Look<ISettingsView>("settings"), SettingsView.UiB.PrivacySettingsButton);
        tester.Click(tester.Look<IPrivacyView>("privacy"), PrivacyView.UiB.SettingsButton);
        SceneObject form = SceneLoader.FindAll<Canvas>().Select(canvas => canvas.SceneObject).Single(found => found.Name == "Consent Form");
        tester.Pass(0.6f);
        tester.Picture("consent");
        tester.CheckTextFits();
        tester.Click(form.FindInChildren<Button>()!);

        // Out of the privacy screen and then out of the settings, each as it has come back into use.
        for (int back = 0; back < 2; back++)
        {
            tester.Pass(0.5f);
            tester.Press(Key.Escape);
        }
    }
}
