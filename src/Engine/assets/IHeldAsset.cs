namespace Quorvix.Engine;

/// <summary>An asset with bulky data that is worth keeping only while some handle holds it. Told once for each handle.</summary>
internal interface IHeldAsset
{
    void OnLoaded();

    void OnReleased();
}
