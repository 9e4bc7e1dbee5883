/*
 * Checks that code prepared by Precompiler is not compiled again when it is first called.
 * CompiledDuring compares the runtime's count of compiled methods before and after a call. The
 * small types at the end belong to these tests alone: a method that had already run elsewhere
 * would be compiled anyway, and a count of zero would prove nothing.
 */
using System.Reflection;
using System.Runtime;
using Ringside.Content.Scenes;

namespace Ringside.Content.Tests.Scenes;

public sealed class PrecompilerTests
{
    [Fact]
    public void A_method_called_through_a_table_is_not_compiled_again_at_its_first_call()
    {
        Precompiler.Prepare(typeof(Overriding).GetMethod(nameof(Overriding.Answer))!);
        Precompiler.Prepare(typeof(Answering).GetMethod(nameof(Answering.Answer))!);
        // The variables have the abstract class and the interface as their types, so the calls are
        // dispatched through tables and not bound directly to the prepared methods.
        Overridden overriding = new Overriding();
        IAnswering answering = new Answering();

        Assert.Equal(0, CompiledDuring(() => overriding.Answer() + answering.Answer()));
    }

    [Fact]
    public void The_instantiations_that_a_method_calls_are_compiled_ahead_a_few_calls_deep()
    {
        var caller = typeof(PrecompilerTests).GetMethod(nameof(Fill), BindingFlags.NonPublic | BindingFlags.Static)!;
        Precompiler.Prepare(caller);
        Precompiler.Prepare(typeof(Mark).GetConstructor([typeof(int)])!);
        Precompiler.PrepareCalledBy(caller, [typeof(PrecompilerTests).Assembly]);

        Assert.Equal(0, CompiledDuring(() => Fill()));
    }

    /// <summary>
    /// List&lt;Mark&gt; holds a value type and so needs code of its own, while the string
    /// instantiations can share code with other reference types. Nine items outgrow the list's
    /// capacities of 4 and 8, so the growing code runs too.
    /// </summary>
    private static int Fill()
    {
        var marks = new List<Mark>();
        for (var i = 0; i < 9; i++)
            marks.Add(new Mark(i));
        var names = new List<string> { "a" };
        return marks.Count + new Box<string>("b").Unwrap().Length + names.Count;
    }

    private static long CompiledDuring(Func<int> action)
    {
        // The lambda itself is compiled first, or it would be counted. Counting the current thread
        // only keeps out what other threads compile meanwhile.
        Precompiler.Prepare(action.Method);
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        action();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    private readonly record struct Mark(int Value);

    private sealed class Box<T>(T value)
    {
        public T Unwrap() => value;
    }

    private interface IAnswering
    {
        int Answer();
    }

    private sealed class Answering : IAnswering
    {
        public int Answer() => 7;
    }

    private abstract class Overridden
    {
        public abstract int Answer();
    }

    private sealed class Overriding : Overridden
    {
        public override int Answer() => 42;
    }
}
