using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection.Emit;

namespace Vantrel.Tests;

public class PrecompilerTests
{
    [Fact]
    public void What_a_type_reaches_is_compiled_before_its_first_call()
    {
        using var watch = new CompileWatch();
        Precompiler.Compile([typeof(Fixture<Ahead>)], []);
        watch.Settle();

        Assert.Equal(Fixture<Behind>.Run(), Fixture<Ahead>.Run());
        var compiled = watch.Settle();

        Assert.DoesNotContain(compiled, name => name.Contains(nameof(Ahead)));
        // Over another struct, the same code is compiled on its first call: the iterator, the lambda, the query over a
        // list of those structs and the class that it makes.
        var behind = compiled.Where(name => name.Contains(nameof(Behind))).ToList();
        foreach (string part in (string[])["Steps", "<Run>", "System.Linq", nameof(Fixture<>.Counter)])
            Assert.Contains(behind, name => name.Contains(part));
    }

    private struct Ahead;

    private struct Behind;

    // Over a struct, each instance has code of its own, so one is compiled ahead and the other is left as a witness.
    private static class Fixture<TMark> where TMark : struct
    {
        public static int Run()
        {
            IEnumerable<TMark> marks = [default, default];
            Func<int, int> twice = value => value * 2;
            return Steps(3).Sum() + marks.OrderBy(Weight).Select(mark => twice(Weight(mark))).Sum()
                + ((IComparable<int>)new Counter()).CompareTo(1);
        }

        private static int Weight(TMark mark) => mark.Equals(default(TMark)) ? 1 : 0;

        private static IEnumerable<int> Steps(int count)
        {
            for (int step = 0; step < count; step++) yield return step;
        }

        public sealed class Counter : IComparable<int>
        {
            int IComparable<int>.CompareTo(int other) => other + 1;
        }
    }

    /// <summary>The methods that the runtime compiles, by their type and name.</summary>
    private sealed class CompileWatch : EventListener
    {
        private const string Runtime = "Microsoft-Windows-DotNETRuntime";
        private const long JitKeyword = 0x10;

        private readonly ConcurrentQueue<string> compiled = new();
        private int settles;

        /// <summary>
        /// Everything compiled since the last call. The events arrive late, so this compiles a marker of its own and waits
        /// until it has come through.
        /// </summary>
        public List<string> Settle()
        {
            string marker = $"settle-{++settles}";
            var method = new DynamicMethod(marker, typeof(void), []);
            method.GetILGenerator().Emit(OpCodes.Ret);
            method.Invoke(null, null);

            var seen = new List<string>();
            for (var end = DateTime.UtcNow.AddSeconds(30); DateTime.UtcNow < end;)
            {
                while (compiled.TryDequeue(out var name))
                {
                    if (name.EndsWith(marker)) return seen;
                    seen.Add(name);
                }
                Thread.Sleep(10);
            }
            throw new TimeoutException("The runtime's compile events did not arrive.");
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == Runtime) EnableEvents(source, EventLevel.Verbose, (EventKeywords)JitKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName == "MethodJittingStarted_V1" && written.Payload is { } payload)
                compiled.Enqueue($"{payload[4]}.{payload[5]}");
        }
    }
}
