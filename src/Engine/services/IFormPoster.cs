namespace Quorvix.Engine.Services;

/// <summary>Submits the developers' web forms, each known by a name.</summary>
public interface IFormPoster
{
    /// <summary>Ends on a later frame, with the error's text or with null for success.</summary>
    Task<string?> PostAsync(string form, IReadOnlyDictionary<string, string> fields);
}
