namespace Quorvix.Pelmora.Softbody;

/// <summary>A component beside a <see cref="SoftbodySpawner"/> that does something with each character it spawns.</summary>
public interface ISpawnerAction
{
    void Action(SoftbodyEntity softbodyEntity);
}
