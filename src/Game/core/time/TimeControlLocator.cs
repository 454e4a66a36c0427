namespace Quorvix.Pelmora.Core;

/// <summary>Where the game finds the time controller. It is empty until the services have started.</summary>
public static class TimeControlLocator
{
    public static ITimeController? Service { get; set; }

    public static void Set(ITimeController service) => Service = service;

    public static T CreateAndSetService<T>()
        where T : Component, ITimeController, new()
    {
        var holder = new SceneObject("Time Controller");
        holder.KeepAcrossScenes();
        var controller = holder.Add<T>();
        Service = controller;
        return controller;
    }
}
