/*
 * Tries to buy a character, then a hat and a gun, and expects success on a late save and refusal
 * on an early one. The local helpers Tap and Open pace the input, and one select button serves all
 * three tabs, acting on whatever was tapped last. Locked characters are visited in between, and
 * the loadout worn at the end is checked as a whole.
 */
using CharacterTab = Quorvix.Pelmora.HubScreens.CharacterView.CharacterTab;
using UiB = Quorvix.Pelmora.HubScreens.CharacterView.UiB;

namespace Jellbrawl.Playtest;

/// <summary>Browses characters, hats and guns. A late player buys a jelly and dresses another in its things; a new one cannot.</summary>
internal sealed class CharacterTour : Tour
{
    private const Character Bought = Character.Cowboy;
    private const Accessory Hat = Accessory.CowboyHat;
    private const Weapon Gun = Weapon.WeaponRevolver;

    private static CharacterProgressManager Characters => Progress.CharacterProgressManager;

    public override void Take(Tester tester, bool lateSave)
    {
        tester.Click(Hub, HubView.UiB.CharacterViewButton);
        var view = (CharacterView)tester.Look<ICharacterView>("characters");

        // The screen takes a tap every half second at most.
        void Tap(SceneObject target, string? picture = null)
        {
            tester.ScrollTo(target);
            tester.Click(target);
            tester.Pass(0.6f);
            if (picture != null)
                tester.Look<ICharacterView>(picture, afterSeconds: 0.6f);
        }

        // A tab can have a button for its selected state as well, which is filtered out so that
        // Single finds exactly one.
        void Open(CharacterTab tab) =>
            Tap(view.TabButtons.Single(button => button.CharacterTab == tab && !button.IsSelectedVersion).SceneObject);

        SceneObject select = view.Bound(UiB.CharacterSelectButton);
        Tap(view.ButtonOf(Bought).SceneObject, "character-for-sale");
        Tap(select);
        new HubVisitor(tester).Rewards.ClickThrough();
        tester.Look<ICharacterView>(lateSave ? "character-bought" : "character-too-dear");
        // Reads as (Selected == Bought) == lateSave: the character must be selected on a late save
        // and must not be on an early one.
        tester.Check(Characters.Selected == Bought == lateSave, $"After the attempt to buy {Bought}, {Characters.Selected} is selected.");

        Tap(view.ButtonOf(Character.PunkGunner).SceneObject, "characters-out-of-reach");
        // The view has to stay on the character tapped before, which shows that the tap was
        // refused.
        tester.Check(view.ViewedCharacter == Bought, "A family of a later world could be looked at.");

        // A jelly of an event, and one of the shop (bought by the shop tour on a late save), say where they are found.
        foreach ((Character found, string picture) in (ReadOnlySpan<(Character, string)>)[
            (Character.Bunny2, "character-event"), (Character.CowboyCola, "character-shop")])
        {
            // For one already owned, the select button would put it on instead of telling where to
            // find it.
            if (Characters.IsUnlocked(found))
                continue;
            Tap(view.ButtonOf(found).SceneObject);
            tester.Check(view.ViewedCharacter == found, $"{found} could not be looked at.");
            Tap(select, picture);
        }

        // Changes to another character, so that the hat and the gun are tried on one they were not
        // bought with.
        Tap(view.ButtonOf(Character.Bunny).SceneObject);
        Tap(select);

        Open(CharacterTab.Hat);
        Tap(view.ButtonOf(Hat).SceneObject);
        Tap(select, "hats");
        Tap(view.ButtonOf(Accessory.Mohawk).SceneObject, "hats-out-of-reach");

        Open(CharacterTab.Gun);
        Tap(view.ButtonOf(Gun).SceneObject);
        Tap(select, "guns");
        Tap(view.InspectButton.SceneObject, "gun-close-up");
        tester.Press(Key.Escape);

        CharacterLoadout worn = CharacterItemHelper.SelectedLoadout!;
        // Bunny must be worn on both saves, the hat and the gun on a late save only.
        tester.Check(
            (worn.Character, worn.Accessory == Hat, worn.Weapon == Gun) == (Character.Bunny, lateSave, lateSave),
            $"{worn.Character} left with {worn.Accessory} and {worn.Weapon}.");
    }

    /// <summary>
    /// Join writes a null as empty text, so without a loadout the fields still keep their places.
    /// </summary>
    public override string Kept() => string.Join(
        ',', Characters.Selected, CharacterItemHelper.SelectedLoadout?.Accessory, CharacterItemHelper.SelectedLoadout?.Weapon,
        Characters.IsUnlocked(Bought), Characters.IsUnlocked(Hat), Characters.IsUnlocked(Gun));
}
