using System.Reflection.PortableExecutable;

namespace Quorvix.Pelmora.Tests;

public sealed class GameBuildTests
{
    /// <summary>
    /// The game as the play script starts it runs machine code compiled ahead, so that the first hit of a match does not
    /// wait for methods to be compiled: its own, the engine's and the game's assemblies all carry native code.
    /// </summary>
    [Theory]
    [InlineData("Jellbrawl.dll")]
    [InlineData("Quorvix.Engine.dll")]
    [InlineData("Quorvix.Engine.Desktop.dll")]
    [InlineData("Quorvix.Pelmora.dll")]
    [InlineData("Quorvix.Pelmora.Content.dll")]
    public void The_built_game_carries_code_compiled_ahead(string assembly)
    {
        string path = Path.Combine(GameOutput(), assembly);
        Assert.True(File.Exists(path), $"{path} is missing");
        using var reader = new PEReader(File.OpenRead(path));
        Assert.True(reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, $"{assembly} holds no native code");
    }

    private static string GameOutput()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Jellbrawl.slnx")))
            folder = folder.Parent;
        Assert.NotNull(folder);
        // The tests are built in the same configuration, beside the game.
        string configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        return Path.Combine(folder.FullName, "artifacts", "bin", "Desktop", configuration);
    }
}
