using Quorvix.Engine.Desktop;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The launcher's angle label as the real window draws it.</summary>
public sealed class AngleLabelDrawingTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TestHost host = new(new HostOptions { Catalog = GameContent.CreateCatalog() });
    private readonly GameWindow window;

    public AngleLabelDrawingTests() =>
        window = new GameWindow(host.Host, new WindowOptions { Width = 480, Height = 270, IsInteractive = false });

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
        display.Dispose();
    }

    // As the aiming camera swings in past the shooter, an ear can come between the lens and the label: the angle reads on
    // over it, as the aim line's beads do.
    [Fact]
    public void The_angle_label_reads_over_a_body_that_stands_between_it_and_the_lens()
    {
        using var lettering = Lettering.Use(new SystemTypeface());
        new SceneObject("Camera") { Transform = { Position = new Vector3(0f, 0f, -4f) } }
            .Add(new Camera());
        var launcher = host.Catalog.Library<WeaponPrefabLibrary>().Asset(Weapon.WeaponSlimeLauncher).Instantiate<PropShooter>();
        new SceneObject("Ear") { Transform = { Position = new Vector3(0f, 0f, -2f) } }
            .Add(new MeshRenderer { Mesh = Shapes.Box(4f, 4f, 0.2f).Mesh });

        launcher.AimNumbers.ShowNumbers();
        host.Step(2);
        Screenshot shown = window.Capture();
        launcher.AimNumbers.HideNumbers();
        host.Step(2);
        Screenshot hidden = window.Capture();

        int changed = 0;
        for (int at = 0; at < shown.Pixels.Length; at += 4)
        {
            int most = Math.Max(Math.Abs(shown.Pixels[at] - hidden.Pixels[at]), Math.Abs(shown.Pixels[at + 1] - hidden.Pixels[at + 1]));
            changed += most > 40 ? 1 : 0;
        }

        Assert.True(changed > 300, $"The label shows in only {changed} pixels.");
    }
}
