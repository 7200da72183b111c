using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kolvarine.Game.Tests;

/// <summary>
/// Plays the body of a test in a process of its own, which holds a game of its own, so that long tests run beside the rest
/// and beside each other. A class of such tests stands in a collection of its own and takes <see cref="Starter"/> as its
/// orderer: as the class begins, every one of its cases to be run is started at once, a process to each test and row, and
/// each test then waits for its own. This assembly is the program that such a process runs.
/// </summary>
public static class Apart
{
    public const string Orderer = "Kolvarine.Game.Tests.Apart+Starter";
    public const string Assembly = "Kolvarine.Game.Tests";

    /// <summary>In the longest case, under a heavy load.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(30);

    static readonly ConcurrentDictionary<string, Lazy<Task<Outcome>>> cases = [];
    static readonly ConcurrentBag<Process> children = [];

    /// <summary>Whether this process is playing one case.</summary>
    static bool isCase;

    static Apart() => AppDomain.CurrentDomain.ProcessExit += (_, _) => StopChildren();

    /// <summary>Plays <paramref name="body"/> in the process of this case, and fails as it failed there.</summary>
    /// <param name="row">The test's arguments, for one row of a theory.</param>
    public static void Play(object test, Action body, object?[]? row = null, [CallerMemberName] string method = "")
    {
        if (isCase)
        {
            body();
            return;
        }

        Task<Outcome> played = Start(test.GetType(), method, row ?? []);
        if (!played.Wait(patience))
            throw new XunitException($"{method} did not end within {patience.TotalMinutes} minutes");

        Outcome outcome = played.Result;
        if (outcome.ExitCode != 0)
            throw new XunitException($"{method} failed in a process of its own (exit code {outcome.ExitCode}):\n{outcome.Output}");
    }

    /// <summary>Plays one case: its class, its method and the arguments of its row.</summary>
    static int Main(string[] arguments)
    {
        isCase = true;
        Type type = typeof(Apart).Assembly.GetType(arguments[0], throwOnError: true)!;
        MethodInfo method = type.GetMethod(arguments[1]) ?? throw new ArgumentException($"{type} has no method {arguments[1]}");
        object?[] row = [.. method.GetParameters().Zip(arguments[2..], (parameter, text) =>
            Convert.ChangeType(text, parameter.ParameterType, CultureInfo.InvariantCulture))];
        object test = Activator.CreateInstance(type)!;
        try
        {
            method.Invoke(test, row);
            return 0;
        }
        catch (TargetInvocationException failure)
        {
            Console.Error.WriteLine(failure.InnerException);
            return 1;
        }
        finally
        {
            (test as IDisposable)?.Dispose();
        }
    }

    static Task<Outcome> Start(Type type, string method, object?[] row)
    {
        string[] arguments = [type.FullName!, method, .. row.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")];
        return cases.GetOrAdd(string.Join(' ', arguments), _ => new(() => Run(arguments))).Value;
    }

    static async Task<Outcome> Run(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments.Prepend(typeof(Apart).Assembly.Location))
            start.ArgumentList.Add(argument);

        using Process child = Process.Start(start) ?? throw new XunitException($"Could not start {start.FileName}");
        children.Add(child);
        Task<string> output = child.StandardOutput.ReadToEndAsync(), errors = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync();
        return new(child.ExitCode, (await output + await errors).Trim());
    }

    /// <summary>A run that is cut short leaves no case playing on.</summary>
    static void StopChildren()
    {
        foreach (Process child in children)
        {
            try
            {
                child.Kill(entireProcessTree: true);
            }
            catch (InvalidOperationException)
            {
                // It has ended, or was never started.
            }
        }
    }

    /// <summary>Starts the cases of a class that are to be run, all at once, and leaves their order as it is.</summary>
    public sealed class Starter : ITestCaseOrderer
    {
        public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase
        {
            List<TTestCase> all = [.. testCases];
            foreach (TTestCase test in all.Where(test => test.SkipReason is null))
                Start(test.TestMethod.TestClass.Class.ToRuntimeType(), test.TestMethod.Method.Name, test.TestMethodArguments ?? []);

            return all;
        }
    }

    readonly record struct Outcome(int ExitCode, string Output);
}
