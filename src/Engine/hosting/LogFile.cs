namespace Quorvix.Engine;

/// <summary>Copies the log to a file until disposed of. The previous run's file is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    private const long LargestSize = 16 << 20;

    private StreamWriter? writer;

    public LogFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
            Log.Written += Write;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"There is no log file: {failure.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        writer?.BaseStream.Dispose();
        writer = null;
    }

    private void Write(LogEntry entry)
    {
        try
        {
            if (writer?.BaseStream.Position < LargestSize)
                writer.WriteLine($"{(Host.IsRunning ? Time.RealElapsed : 0),9:F3} {entry}");
        }
        catch (IOException)
        {
            // A full disk ends the file, not the game.
            Log.Written -= Write;
        }
    }
}
