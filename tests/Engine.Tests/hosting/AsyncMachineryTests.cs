/*
 * Counts the methods the runtime compiles on this thread up to an async method's first suspended
 * await, and checks that preparing the state machine ahead saves at least four of them.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Quorvix.Engine.Tests;

public sealed class AsyncMachineryTests
{
    [Fact]
    public void An_async_method_prepared_ahead_compiles_little_on_its_first_await()
    {
        AsyncMachinery.Prepare([StateMachineOf(nameof(Prepared)), typeof(AsyncMachineryTests)]);

        // The prepared method goes first, so code that both share is charged to it and not to the
        // other.
        long prepared = CompiledUntilFirstAwait(Prepared);
        long unprepared = CompiledUntilFirstAwait(Unprepared);

        // Each compiles its own code; the one left unprepared compiles the builder's and the task's as well.
        Assert.True(prepared + 4 <= unprepared, $"prepared {prepared}, unprepared {unprepared}");
    }

    private static long CompiledUntilFirstAwait(Func<Task, Task<int>> method)
    {
        // The source stays incomplete until the second count is read, so the await must suspend; a
        // finished task would run straight through.
        var pending = new TaskCompletionSource();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        Task<int> running = method(pending.Task);
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        pending.SetResult();
        Assert.Equal(1, running.Result);
        return compiled;
    }

    private static async Task<int> Prepared(Task pending)
    {
        await pending;
        return 1;
    }

    private static async Task<int> Unprepared(Task pending)
    {
        await pending;
        return 1;
    }

    private static Type StateMachineOf(string method) =>
        typeof(AsyncMachineryTests).GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static)!
            .GetCustomAttribute<AsyncStateMachineAttribute>()!.StateMachineType;
}
