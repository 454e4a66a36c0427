namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Sprites for the library workbench, by name.</summary>
public sealed class TestEnumAssetLibrary : EnumToSpriteAssetLibrary<TestEnumAssetLibrary.TestAssetEnum>
{
    public enum TestAssetEnum
    {
        Test1 = 1,
        Test2 = 2,
        Test3 = 3,
    }
}
