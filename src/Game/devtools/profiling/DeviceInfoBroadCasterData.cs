/*
 * Collects the device's figures once, in the constructor, and posts them as a numbered web form.
 * The constructor hashes the figures, then gives each field name a form key and stores its value
 * through Set. Callers may replace values with Set before they call Post, which reports the
 * outcome and keeps IsBusy true while it runs. Hash is not recomputed when a value is replaced.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorvix.Pelmora.Devtools;

/// <summary>The device's figures as the fields of a web form, with a hash that tells one kind of device from another.</summary>
public sealed class DeviceInfoBroadCasterData
{
    private const string FormName = "device";
    private const int FirstEntry = 35;

    /// <summary>
    /// From field name to form key; data below goes from form key to text.
    /// </summary>
    private readonly Dictionary<string, string> mapping = [];
    private readonly OrderedDictionary<string, string> data = [];

    public DeviceInfoBroadCasterData()
    {
        GraphicsDeviceInfo graphics = Hardware.Graphics;
        (string Name, object Value)[] figures =
        [
            ("platform", Platform.Name),
            ("system os", Hardware.OperatingSystem),
            ("cpu type", Hardware.ProcessorName),
            ("gfx api type", graphics.Api),
            ("gfx api version", graphics.Version),
            ("screen dpi", Screen.Dpi),
            ("gfx shader level", graphics.ShaderLevel),
            ("sram", Hardware.MemoryMegabytes),
            ("vram", graphics.MemoryMegabytes),
            ("gfx max texture", graphics.LargestTexture),
            ("cpu count", Hardware.ProcessorCount),
            ("cpu ghz", Hardware.ProcessorMegahertz),
            ("screen width", ScreenUtils.NativeScreenSize.Width),
            ("screen height", ScreenUtils.NativeScreenSize.Height),
        ];
        // The identifier is left out, so a new game version or build type alone does not change
        // the hash. The line breaks keep neighbouring values apart: 1 and 23 do not read like 12
        // and 3.
        string hashed = string.Join('\n', figures.Select(figure => figure.Value).Prepend(Hardware.Model));
        // Takes the first 16 of the 32 bytes of the SHA-256 digest.
        Hash = BitConverter.ToUInt128(SHA256.HashData(Encoding.UTF8.GetBytes(hashed)));

        // The form numbers its fields in this order.
        (string Name, object Value)[] fields =
        [
            ("device family", ""),
            ("device model", Hardware.Model),
            ("identifier", $"{(Platform.IsDevelopment ? "Development" : "Release")}-{Platform.Version}"),
            .. figures,
            ("hash", $"{Hash:x32}"),
        ];
        foreach ((string name, object value) in fields)
        {
            // Count is read before the add, so the first field gets entry.35, the platform
            // entry.38 and the hash entry.52. Inserting a field shifts the keys after it. The name
            // must be mapped before Set, which would otherwise ignore it.
            mapping.Add(name, $"entry.{FirstEntry + mapping.Count}");
            Set(name, value);
        }
    }

    public bool IsBusy { get; private set; }
    public UInt128 Hash { get; }

    /// <summary>A name that the form lacks is ignored.</summary>
    public void Set(string name, object value)
    {
        if (mapping.TryGetValue(name, out string? key))
            data[key] = FormattableString.Invariant($"{value}");
    }

    public async Task<Outcome> Post()
    {
        IsBusy = true;
        try
        {
            if (await Platform.Service<IFormPoster>().PostAsync(FormName, data) is not { } error)
                return Outcome.Success;
            Log.Error(error);
            return Outcome.Failed;
        }
        finally
        {
            // Also runs when the poster throws, so the flag cannot stay set; the exception still
            // goes on to the caller.
            IsBusy = false;
        }
    }
}
