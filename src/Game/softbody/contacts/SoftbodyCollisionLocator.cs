namespace Quorvix.Pelmora.Softbody;

/// <summary>Where the collision service is found. It always exists.</summary>
public static class SoftbodyCollisionLocator
{
    public static SoftbodyCollisionService Service => PerRun<SoftbodyCollisionService>.Instance;
}
