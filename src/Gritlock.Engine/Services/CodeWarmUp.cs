using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gritlock.Engine;

/// <summary>
/// Readies the game's code on a thread of its own as the game starts, where that code is not native. Compiled ahead
/// into an image that the runtime loads (as the Windows and Mac builds are), each method is still bound to its code
/// the first time that it is called, 20 to 90 µs for a large one, and the first step of play calls hundreds of them
/// for the first time: a millisecond. Bound here, while a player looks at the title, play finds them ready. The
/// native build binds nothing as it runs, and skips this.
/// </summary>
/// <remarks>Preparing a method compiles or binds it and never calls it: nothing of the game's state changes.</remarks>
public sealed class CodeWarmUp : IDisposable
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    readonly Thread thread;
    readonly Readiness result = new();
    volatile bool stopping;
    bool started;

    CodeWarmUp(Assembly[] code, Log log) =>
        thread = new Thread(() => Run(code, log))
        {
            Name = "Code warm-up",
            IsBackground = true,
            // Below the game's own threads, so that neither a picture nor a step waits on it.
            Priority = ThreadPriority.Lowest,
        };

    /// <summary>A readying of the methods of <paramref name="code"/>, to start; none where the code is native.</summary>
    /// <param name="log">Told once, as the walk ends, how many methods were readied and what could not be.</param>
    public static CodeWarmUp? Of(Log log, params Assembly[] code) =>
        RuntimeFeature.IsDynamicCodeCompiled ? new CodeWarmUp(code, log) : null;

    public void Start()
    {
        started = true;
        thread.Start();
    }

    /// <summary>What the walk readied, once it has ended or been stopped.</summary>
    public Readiness Result
    {
        get
        {
            Wait();
            return result;
        }
    }

    /// <summary>Waits for the walk, once started, to end.</summary>
    public void Wait()
    {
        if (started)
            thread.Join();
    }

    /// <summary>Stops the walk after the type in hand, so that a game quit at once does not wait for it.</summary>
    public void Dispose()
    {
        stopping = true;
        Wait();
    }

    void Run(Assembly[] code, Log log)
    {
        long start = Stopwatch.GetTimestamp();
        var readiness = result;
        foreach (var type in code.SelectMany(assembly => TypesOf(assembly, readiness)))
        {
            if (stopping)
                return;
            Prepare(type, readiness);
        }
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        log.Info($"Readied {readiness.Prepared} methods of the game's code in {ms:0} ms");
        if (readiness.Failed > 0)
            log.Warn(
                $"{readiness.Failed} of the game's methods could not be readied, the first {readiness.FirstFailure}"
            );
    }

    /// <summary>Readies every method and constructor of a type that has a body of its own.</summary>
    /// <remarks>
    /// A generic method, or one of a generic type, is left alone: it has no code until it is made for its
    /// arguments, which only its callers know.
    /// </remarks>
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2070",
        Justification = "Only the members that the trimmer kept are listed, and each is prepared, never called: a member "
            + "that it took out is neither listed nor needed."
    )]
    internal static void Prepare(Type type, Readiness readiness)
    {
        if (type.ContainsGenericParameters)
            return;
        MethodBase[] methods;
        try
        {
            methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        }
        catch (Exception e)
        {
            readiness.Fail($"{type.FullName}: {e.Message}");
            return;
        }
        foreach (var method in methods)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || !HasCodeOfItsOwn(method))
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                readiness.Prepared++;
            }
            catch (Exception e)
            {
                readiness.Fail($"{type.FullName}.{method.Name}: {e.Message}");
            }
        }
    }

    /// <remarks>
    /// A delegate's methods are the runtime's own, made with the delegate, and some are not on every system. A call
    /// into a library is left to its first call: preparing one loads the library, which runs its code, and the library
    /// may not be on this system at all.
    /// </remarks>
    static bool HasCodeOfItsOwn(MethodBase method) =>
        (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) != MethodImplAttributes.Runtime
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    /// <summary>The types of an assembly that can be loaded; each that cannot counts as a failure.</summary>
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "The types that the trimmer took out are gone from the assembly, and nothing asks for them."
    )]
    static Type[] TypesOf(Assembly assembly, Readiness readiness)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            foreach (var problem in e.LoaderExceptions)
                readiness.Fail($"in {assembly.GetName().Name}: {problem?.Message}");
            return [.. e.Types.OfType<Type>()];
        }
    }

    /// <summary>How many methods were readied and how many could not be, with the first that could not.</summary>
    public sealed class Readiness
    {
        public int Prepared { get; internal set; }
        public int Failed { get; private set; }
        public string? FirstFailure { get; private set; }

        internal void Fail(string what)
        {
            Failed++;
            FirstFailure ??= what;
        }
    }
}
