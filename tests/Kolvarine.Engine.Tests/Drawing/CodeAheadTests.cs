/*
 * Checks that Foresight finds the methods of a namespace and compiles them without calling them.
 * MethodsIn picks them by namespace from this assembly, and Compile's effect is read from the
 * runtime's count of compiled methods. The small types below are the sample it searches, so a
 * member added to them may change the expected list.
 */
using System.Reflection;
using System.Runtime;
using Kolvarine.Engine.Tests.Drawing.Ahead;

namespace Kolvarine.Engine.Tests.Drawing
{
    public sealed class CodeAheadTests
    {
        [Fact]
        public void The_methods_of_a_namespace_and_those_within_it_are_compiled_before_their_first_call()
        {
            List<MethodBase> methods = Foresight.MethodsIn(typeof(Plain).Assembly, ["Kolvarine.Engine.Tests.Drawing.Ahead"]);

            // Left out are the abstract Drawn, the generic Same and all of Kept, while
            // constructors and property accessors count as methods.
            Assert.Equal(
                ["Base..ctor", "Base.Shared", "Deep.Twice", "Plain..ctor", "Plain.Count", "Plain.Drawn", "Plain.get_Size", "Plain.set_Size"],
                methods.Select(method => $"{method.DeclaringType!.Name}.{method.Name}").Order());

            // Counting this thread only keeps out what tests on other threads compile meanwhile.
            // The count may rise by more than the list's length, as Compile's own code may be
            // compiled too.
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            Foresight.Compile(methods);
            Assert.True(JitInfo.GetCompiledMethodCount(currentThread: true) - before >= methods.Count);
        }
    }
}

// Methods never called, so that compiling them ahead shows in the count; beside them what can't be compiled ahead and a
// namespace whose name only begins with the one asked for.
namespace Kolvarine.Engine.Tests.Drawing.Ahead
{
    sealed class Plain : Base
    {
        public int Size { get; set; }

        public int Count(int[] values) => values.Length + Size;

        public override void Drawn() { }
    }

    abstract class Base
    {
        public abstract void Drawn();

        public static int Shared(int value) => value * 3;

        public static T Same<T>(T value) => value;
    }

    sealed class Kept<T>
    {
        public T? Value { get; set; }
    }
}

namespace Kolvarine.Engine.Tests.Drawing.Ahead.Inner
{
    static class Deep
    {
        public static int Twice(int value) => value * 2;
    }
}

namespace Kolvarine.Engine.Tests.Drawing.AheadOfTime
{
    static class Outside
    {
        public static int Thrice(int value) => value * 3;
    }
}
