using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>What every figure must do, whatever shapes it is made of.</summary>
public sealed class FigureTests : JellyFixture
{
    public static TheoryData<Character> All => [.. Figures.Keys];

    [Theory]
    [MemberData(nameof(All))]
    public void A_figure_holds_its_shape_in_a_mirrored_rig_comes_to_rest_when_floored_and_has_a_skin(Character character)
    {
        var avatar = Stand(character: character, hand: Handedness.RightHanded);
        var (body, zones) = (avatar.SoftbodyEntity.Softbody, avatar.SoftbodyEntity.ParticleRegister);
        Assert.InRange(body.ParticleCount, 150, 600);
        foreach (var i in zones.GetIndicesOfGroup(ParticleGroupType.Head).Concat(
            zones.GetIndicesOfGroup(ParticleGroupType.Chest)))
            Assert.True(Vector3.Distance(
                avatar.Transform.PointToWorld(body.Blueprint.Positions[i]), body.GetParticlePosition(i)) < 0.2f);

        avatar.PlayDead(0f);
        body.AddForce(new Vector3(4f, 5f, 3f), ForceMode.VelocityChange);
        body.AddTorque(Vector3.Right * 6f, ForceMode.VelocityChange);
        Game.Finish(avatar.UntilStableAsync(CancellationToken.None), limitSeconds: 6f);

        Assert.InRange(Characters.ModelOf(character).Skin.Value.RestMesh.TriangleCount, 4_000, 30_000);
        Assert.All(EnumKeys.All<FaceExpression>(), face => Assert.NotNull(Faces.Texture(Figures.Of(character), face).Svg));
    }

    // The liquorice wolf let a dim grey-violet through its edges, and its outline, its face and the gun in its hand were lost in
    // the dark body. What every jelly lets through its thin edges stands well above the ink of faces and outlines.
    [Fact]
    public void Every_jelly_glows_through_its_edges_well_above_the_ink_of_its_face_and_outline()
    {
        string[] dim = [.. Figures.Keys
            .Select(character => (character, glow: Color.Rgb(Figures.Of(character).Light)))
            .Where(jelly => jelly.glow.Luminance < Palette.Ink.Luminance + 0.4f)
            .Select(jelly => $"{jelly.character} {jelly.glow.ToHex()}: {jelly.glow.Luminance:0.00}")];

        Assert.True(dim.Length == 0, string.Join("\n", dim));
    }

    // The hat is cut to the ears of the head that puts it on; a head without them wears it as it is made.
    [Theory]
    [InlineData(Character.Bunny, true)]
    [InlineData(Character.Cowboy, false)]
    public void A_hat_put_on_an_eared_head_is_the_one_cut_to_its_ears(Character character, bool eared)
    {
        var wearer = Stand(character: character).SceneObject.Require<AccessoryController>();
        var hat = Game.Catalog.Library<AccessoryPrefabLibrary>().Asset(Accessory.Sombrero).Instantiate().Require<AccessoryEntity>();
        var stock = hat.SceneObject.Require<MeshRenderer>().Mesh!;

        Assert.True(wearer.TryAttach(hat));
        var worn = hat.SceneObject.Require<MeshRenderer>().Mesh;
        Assert.Same(eared ? Hats.TailoredModel(character, Accessory.Sombrero) : stock, worn);
        Assert.NotNull(worn);
    }

    // Cutting a hat to a pair of ears takes up to a tenth of a second: where there is a window, the frame that puts the
    // hat on leaves it to another thread, and the hat shows once it is cut. One taken off meanwhile is simply let go.
    [Fact]
    public void A_hat_not_yet_cut_to_the_ears_is_cut_aside_and_shows_once_it_is()
    {
        var wearer = Stand(character: Character.Wolf).SceneObject.Require<AccessoryController>();
        Assert.False(Hats.TryTailoredModel(Character.Wolf, Accessory.CowboyHat, out _), "The hat was cut before the test.");
        var window = DeferringShell.On(Game.Host);
        var hats = Game.Catalog.Library<AccessoryPrefabLibrary>().Asset(Accessory.CowboyHat);

        var dropped = hats.Instantiate().Require<AccessoryEntity>();
        Assert.True(wearer.TryAttach(dropped));
        var hat = hats.Instantiate().Require<AccessoryEntity>();
        Assert.True(wearer.TryAttach(hat));
        var model = hat.SceneObject.Require<MeshRenderer>();
        Assert.Null(model.Mesh);
        Assert.False(Hats.TryTailoredModel(Character.Wolf, Accessory.CowboyHat, out _), "The hat was cut in the frame.");

        Game.Step();
        window.RunAside();
        Game.Step();
        Assert.NotNull(model.Mesh);
        Assert.Same(Hats.TailoredModel(Character.Wolf, Accessory.CowboyHat), model.Mesh);
        Assert.False(dropped.IsAlive());
        Assert.DoesNotContain(Game.Entries, entry => entry.IsFault);
    }

    // Pressing the spikes down under a hat takes a tenth of a second or more. A punk spawned in a hat whose pressing had not
    // been made had its spikes standing through the hat in the first frames that showed it: the pressing is made aside while
    // the body waits to be spawned, and the punk comes out with it.
    [Fact]
    public void A_punk_spawned_in_a_hat_comes_out_with_its_spikes_pressed_under_it()
    {
        const Character character = Character.PunkGunnerCamo;
        const Accessory hat = Accessory.CowboyHat;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(Hats.TryPressedSkin(character, hat, out _), "The spikes were pressed before the test.");
        var window = DeferringShell.On(Game.Host);
        var building = new SoftbodyEntityBuilder
        {
            Prefab = Prefab(character),
            AccessoryPrefab = Game.Catalog.Library<AccessoryPrefabLibrary>().Asset(hat),
        }.Build(CancellationToken.None);
        for (var frame = 0; frame < 60 && !building.IsCompleted; frame++)
        {
            Game.Step();
            window.RunAside();
        }

        var punk = Game.Finish(building);
        Assert.True(punk.Find<AccessoryController>()?.Accessory?.IsAttached);
        Assert.True(Hats.TryPressedSkin(character, hat, out var pressed), "The spikes were not pressed with the spawn.");
        Assert.Same(pressed, ((SoftbodyRenderer)punk.Visuals.MeshRenderer).Skin.Value);
    }

    // A body's jelly takes a tenth of a second or more to work out: the versus screen has its opponent's worked out on
    // another thread while the search runs, rather than in the frame that puts the opponent on the stage.
    [Fact]
    public void A_body_prepared_ahead_has_its_jelly_worked_out_aside_and_not_in_the_frame()
    {
        const Character opponent = Character.OldMan1;
        foreach (var other in new[] { Character.Bunny, Character.Wolf, Character.Cowboy, Character.FatCat })
            _ = Characters.ModelOf(other);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(Characters.IsModelled(opponent), "The jelly was worked out before the test.");

        var window = DeferringShell.On(Game.Host);
        AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(opponent, Handedness.LeftHanded).PrepareBodyAhead();
        Assert.False(Characters.IsModelled(opponent), "The jelly was worked out in the frame.");
        window.RunAside();
        Assert.True(Characters.IsModelled(opponent));
    }
}
