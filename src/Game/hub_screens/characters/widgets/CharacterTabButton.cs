namespace Quorvix.Pelmora.HubScreens;

/// <summary>One of the two versions of a tab, the normal or the selected. It shows and hides its parent.</summary>
public sealed class CharacterTabButton : Component
{
    public CharacterView.CharacterTab CharacterTab { get; init; }
    public bool IsSelectedVersion { get; init; }
    public Button Button => Require<Button>();

    public void Init(Action<CharacterView.CharacterTab> action) => Button.Clicked += () => action(CharacterTab);

    public void SetVisibility(CharacterView.CharacterTab shownTab) =>
        Transform.Parent!.SceneObject.SetActive((shownTab == CharacterTab) == IsSelectedVersion);
}
