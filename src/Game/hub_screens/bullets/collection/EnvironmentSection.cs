namespace Quorvix.Pelmora.HubScreens;

/// <summary>The heading of a group of arena bullets. The cells are its children.</summary>
public sealed class EnvironmentSection : Component
{
    public OutlinedTextField WorldText { get; set; } = null!;
    public BulletGroup? BulletGroup { get; private set; }

    public void Set(BulletGroup group)
    {
        BulletGroup = group;
        Set(group.Title());
    }

    public void Set(string title)
    {
        SetWorldText(title);
        Transform.LocalScale = Vector3.One;
    }

    public void Reset()
    {
        BulletGroup = null;
        SetWorldText("");
    }

    public void SetWorldText(string text) => WorldText.Text = text;
}
