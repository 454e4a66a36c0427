/*
 * Checks when a SoftModel's lazy skin is built ahead of need: not while the host has no shell,
 * then one a frame in the order asked. Blob supplies the small balls, and Window is a bare shell
 * whose presence lets the meshing start.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class SoftModelTests
{
    [Fact]
    public void Skins_are_meshed_ahead_one_a_frame_only_where_a_window_will_draw_them()
    {
        using var game = new TestHost();
        SoftModel[] models = [Blob(0.3f), Blob(0.25f), Blob(0.2f)];
        models[0].MeshSkinAhead();
        game.Step(3);
        Assert.False(models[0].Skin.IsValueCreated);

        game.Host.Shell = new Window();
        foreach (var model in models)
        {
            // The second request must not cost a frame of its own: three models asked twice still
            // finish in 1 + 2 steps.
            model.MeshSkinAhead();
            model.MeshSkinAhead();
        }

        game.Step();
        Assert.Equal([true, false, false], models.Select(model => model.Skin.IsValueCreated));
        game.Step(2);
        Assert.All(models, model => Assert.True(model.Skin.IsValueCreated));
    }

    [Fact]
    public void A_frame_with_no_skin_left_to_mesh_allocates_nothing()
    {
        using var game = new TestHost();
        game.Host.Shell = new Window();
        SoftModel model = Blob(0.3f);
        model.MeshSkinAhead();
        game.Step(3);
        Assert.True(model.Skin.IsValueCreated);

        // Read only once the skin exists, so its meshing stays out of the count, which covers this
        // thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SoftModel Blob(float radius) => new(new SoftRecipe(Field.Ball(radius)));

    private sealed class Window : IShell
    {
        public string Clipboard { get; set; } = "";

        public void Minimise()
        {
        }

        public void OpenLink(Uri address)
        {
        }
    }
}
