using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvix.Engine;

/// <summary>
/// Compiles ahead, on a thread of its own, the runtime's code that runs the game's async methods. Each async method has a
/// state machine of its own, and the builder's and the task's generic code over it (starting it, awaiting, resuming) is
/// in neither the assemblies compiled ahead nor the compile-ahead profile: unprepared, it is compiled on the main thread
/// the first time the method runs, ten methods or so for each, which at a match's first turn and first hit was a hundred
/// at once.
/// </summary>
public static class AsyncMachinery
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Assembly runtime = typeof(AsyncTaskMethodBuilder).Assembly;
    private static readonly Type? builderCore = runtime.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore");
    private static readonly Type? noResult = runtime.GetType("System.Threading.Tasks.VoidTaskResult");
    private static readonly Type? boxes =
        typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic);

    /// <summary>Starts preparing the async methods of these assemblies, and returns at once.</summary>
    public static void CompileAhead(params Assembly[] assemblies)
    {
        var thread = new Thread(() => Prepare(assemblies.SelectMany(assembly => assembly.GetTypes())))
        {
            Name = "Compiling async methods ahead",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
    }

    /// <summary>Prepares, on this thread, the machinery of those of the types that are async methods' state machines.</summary>
    internal static void Prepare(IEnumerable<Type> types)
    {
        // Another version of the runtime may name its machinery otherwise; the methods are then compiled as they are met.
        if (builderCore == null || noResult == null || boxes == null)
            return;
        foreach (Type type in types)
        {
            // A generic method's state machine is generic too, and is compiled for each use.
            if (!type.IsValueType || type.ContainsGenericParameters || !typeof(IAsyncStateMachine).IsAssignableFrom(type))
                continue;
            try
            {
                PrepareMachine(type, builderCore, noResult, boxes);
            }
            catch (ArgumentException)
            {
                // An instantiation that the runtime turns down is compiled when first met, as it would be without this.
            }
        }
    }

    private static void PrepareMachine(Type machine, Type builderCore, Type noResult, Type boxes)
    {
        Type builder = machine.GetField("<>t__builder")?.FieldType ?? typeof(void);
        Type? result = builder == typeof(AsyncTaskMethodBuilder) || builder == typeof(AsyncVoidMethodBuilder) ? noResult
            : builder.IsGenericType && builder.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>)
                ? builder.GenericTypeArguments[0] : null;
        // Other builders, such as those of value tasks, keep their machines elsewhere.
        if (result == null)
            return;

        Type task = typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result);
        PrepareGeneric(builderCore, "Start", machine);
        PrepareGeneric(builder, "Start", machine);
        // The compiler keeps one field for each kind of awaiter that the method awaits.
        foreach (FieldInfo field in machine.GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (!field.Name.StartsWith("<>u__", StringComparison.Ordinal))
                continue;
            string awaits = typeof(ICriticalNotifyCompletion).IsAssignableFrom(field.FieldType)
                ? "AwaitUnsafeOnCompleted" : "AwaitOnCompleted";
            PrepareGeneric(builder, awaits, field.FieldType, machine);
            PrepareGeneric(task, awaits, field.FieldType, machine);
            PrepareGeneric(task, awaits, field.FieldType);
        }
        PrepareGeneric(task, "GetStateMachineBox", machine);

        // The runtime leaves out the box's methods that implement an interface's, such as its MoveNext(): those two or
        // three are still compiled as they are first called.
        Type box = boxes.MakeGenericType(result, machine);
        foreach (MethodBase method in box.GetMethods(Declared).Concat<MethodBase>(box.GetConstructors(Declared)))
        {
            if (!method.IsAbstract && !method.IsGenericMethodDefinition)
                Prepare(method, box);
        }
    }

    /// <summary>Prepares the owner's generic methods of this name that take as many type arguments as given.</summary>
    private static void PrepareGeneric(Type owner, string name, params Type[] arguments)
    {
        foreach (MethodInfo method in owner.GetMethods(Declared))
        {
            if (method.Name == name && method.IsGenericMethodDefinition && method.GetGenericArguments().Length == arguments.Length)
                Prepare(method, owner, arguments);
        }
    }

    private static void Prepare(MethodBase method, Type owner, params Type[] arguments)
    {
        RuntimeTypeHandle[] instantiation = [.. owner.GenericTypeArguments.Concat(arguments).Select(type => type.TypeHandle)];
        RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation.Length == 0 ? null : instantiation);
    }
}
