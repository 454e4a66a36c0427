namespace Quorvix.LocalServices;

/// <summary>A file of lines in the data folder. When it is full it replaces its predecessor and starts again.</summary>
internal sealed class LineFile(string name, long largestSize = 1 << 20)
{
    public void Append(string line)
    {
        if (Platform.DataFolder is not { } folder)
            return;
        string path = Path.Combine(folder, name);
        Directory.CreateDirectory(folder);
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= largestSize)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }
}
