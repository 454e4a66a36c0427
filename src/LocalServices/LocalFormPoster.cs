using System.Text.Json;
using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>The forms have no address here: each submission becomes a line of a file in the data folder.</summary>
public sealed class LocalFormPoster(LocalNetwork network) : IFormPoster
{
    public const string FormsFile = "forms.jsonl";

    private readonly LineFile file = new(FormsFile);

    public async Task<string?> PostAsync(string form, IReadOnlyDictionary<string, string> fields)
    {
        string line = JsonSerializer.Serialize(new { time = Time.UtcNow, form, fields });
        try
        {
            await network.RequestAsync();
            file.Append(line);
            return null;
        }
        catch (Exception failure) when (failure is ServiceRequestException or IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
