namespace Quorvix.Pelmora.Devtools;

/// <summary>Holds the report on the device, gathered once at start-up. Posting it is switched off.</summary>
public sealed class ProfilerDeviceInfo
{
    public bool IsEnabled => false;

    public DeviceInfoBroadCasterData BroadCasterData { get; } = new();

    public DeviceConfig DeviceConfig { get; } = new(Sram: Hardware.MemoryMegabytes, Vram: Hardware.Graphics.MemoryMegabytes);

    public Task PostDeviceInfo() => IsEnabled ? BroadCasterData.Post() : Task.CompletedTask;
}
