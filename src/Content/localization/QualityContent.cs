/*
 * Adds two catalogue entries under paths that QualitySettingsInitializer defines, one read from
 * quality.json and the other a QualityChooserConfig built without arguments.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The two assets of quality detection.</summary>
public static class QualityContent
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(
            QualitySettingsInitializer.ExtraQualitySettingsPath, () => ContentJson.Read<ExtraQualitySettings>("quality.json"));
        catalog.Add(QualitySettingsInitializer.QualityChooserConfigPath, () => new QualityChooserConfig());
    }
}
