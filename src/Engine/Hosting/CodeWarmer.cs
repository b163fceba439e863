using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Pithead.Engine;

/// <summary>
/// Compiles the game's code on a thread of its own while the loading screen is up. A method is otherwise compiled on the frame that
/// first calls it, and some paths are first taken only a minute into a world (the first sale, the first visitor), each stopping
/// its frame for several milliseconds. Compiled code belongs to the process, so each assembly is done once for all runs in it.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>How far generic code of other libraries is followed into what it calls.</summary>
    private const int LibraryDepth = 3;

    /// <summary>Recorded for generic code that is compiled without what it calls.</summary>
    private const int NotFollowed = LibraryDepth + 1;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<Assembly, Task> Warming = [];
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>Begins to compile the code of these assemblies, each unless it has been begun before.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        lock (Gate)
        {
            foreach (Assembly assembly in assemblies.Where(assembly => !Warming.ContainsKey(assembly)))
            {
                var done = new TaskCompletionSource();
                var thread = new Thread(() =>
                {
                    try
                    {
                        Compile(assembly);
                        Rehearse(assembly);
                    }
                    finally
                    {
                        done.SetResult();
                    }
                })
                {
                    IsBackground = true,
                    Priority = ThreadPriority.BelowNormal,
                    Name = $"{nameof(CodeWarmer)} {assembly.GetName().Name}",
                };
                Warming[assembly] = done.Task;
                thread.Start();
            }
        }
    }

    /// <summary>Waits until all that was begun is compiled.</summary>
    public static void Finish()
    {
        Task[] tasks;
        lock (Gate)
        {
            tasks = [.. Warming.Values];
        }

        Task.WaitAll(tasks);
    }

    /// <summary>
    /// Code of other libraries, and what they set up at their first use, is only reached by running it: each
    /// <see cref="RehearsalAttribute"/> method does a small piece of such work once, away from the game.
    /// </summary>
    private static void Rehearse(Assembly assembly)
    {
        foreach (MethodInfo method in Types(assembly).SelectMany(type => type.GetMethods(Declared))
            .Where(method => method.IsStatic && method.GetParameters().Length == 0 && method.IsDefined(typeof(RehearsalAttribute))))
        {
            try
            {
                method.Invoke(null, null);
            }
            catch (Exception)
            {
                // Left to be set up at its first use in play, as it would be without the warming.
            }
        }
    }

    private static void Compile(Assembly assembly)
    {
        var reach = new Reach(assembly);
        foreach (Type type in Types(assembly).Where(type => !type.ContainsGenericParameters))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && SafeBody(method) is not null)
                {
                    Prepare(method);
                    PrepareCallees(method, reach, depth: 0);
                }
            }
        }
    }

    /// <summary>
    /// Generic code is compiled for each set of type arguments, so only a call shows which to compile; the assembly's own generic
    /// code is followed on to what it calls with those arguments. So is the libraries' generic code for values, a few calls deep,
    /// since what it calls inside for those values (a list of vectors reversing itself) is compiled at its first use too;
    /// and a generic type made for values has its overrides compiled too, since they are reached only through the base type (the
    /// iterator behind a sequence of floats). Code met first too deep to be followed is followed when met again nearer.
    /// </summary>
    private static void PrepareCallees(MethodBase method, Reach reach, int depth)
    {
        foreach (MethodBase callee in GenericCallees(method))
        {
            PrepareGeneric(callee, reach, depth);
        }
    }

    private static void PrepareGeneric(MethodBase method, Reach reach, int depth)
    {
        bool own = method.Module.Assembly == reach.Assembly;
        int followed = own ? depth : depth + 1;

        bool isNew = !reach.Depths.TryGetValue(method, out int before);
        if (!isNew && before <= followed)
        {
            return;
        }

        reach.Depths[method] = followed;
        if (isNew)
        {
            Prepare(method);
            PrepareComparers(method, reach);
        }

        if (!own && !ForValues(method))
        {
            return;
        }

        if (own || depth < LibraryDepth)
        {
            PrepareCallees(method, reach, followed);
        }

        if (method is ConstructorInfo && method.DeclaringType is { } made && ForValues(method))
        {
            // Its other methods are found by following the calls; its overrides are compiled, but not followed, until a call of
            // the game's own reaches them.
            foreach (MethodBase sibling in made.GetMethods(Declared).Where(sibling =>
                sibling.IsVirtual && !sibling.IsAbstract && !sibling.ContainsGenericParameters && reach.Depths.TryAdd(sibling, NotFollowed)))
            {
                Prepare(sibling);
            }
        }
    }

    /// <summary>
    /// A list or a dictionary of values finds them through the default equality comparer, which the runtime makes by reflection
    /// at its first use, so no call names its code: each value's comparer is made here and its methods compiled. (Sorting
    /// has comparers of its own made so, but no first sort was seen to cost a frame, and compiling them all would lengthen the
    /// first loading screen.)
    /// </summary>
    private static void PrepareComparers(MethodBase method, Reach reach)
    {
        foreach (Type value in Instantiation(method).Where(type => type.IsValueType && !type.IsByRefLike && reach.Values.Add(type)))
        {
            try
            {
                Type made = typeof(EqualityComparer<>).MakeGenericType(value);
                if (made.GetProperty(nameof(EqualityComparer<int>.Default))?.GetValue(null)?.GetType() is not { } kind)
                {
                    continue;
                }

                foreach (MethodBase member in kind.GetMethods(Declared).Concat<MethodBase>(kind.GetConstructors(Declared))
                    .Where(member => !member.IsAbstract && !member.ContainsGenericParameters && reach.Depths.TryAdd(member, NotFollowed)))
                {
                    Prepare(member);
                }
            }
            catch (Exception)
            {
                // A value that can't be compared so is left to its first use.
            }
        }
    }

    /// <summary>Whether a type argument is a value: code for reference types alone is shared, and comes compiled with a library.</summary>
    private static bool ForValues(MethodBase method) => Instantiation(method).Any(type => type.IsValueType);

    private static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeMethodHandle handle = method.MethodHandle;

            // Without an entry point of its own yet, a method is passed over by the preparing, as virtual ones and those of a
            // generic type made for values often are.
            if (!method.IsGenericMethod)
            {
                _ = handle.GetFunctionPointer();
            }

            if (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
            {
                RuntimeHelpers.PrepareMethod(handle, [.. Instantiation(method).Select(type => type.TypeHandle)]);
            }
            else
            {
                RuntimeHelpers.PrepareMethod(handle);
            }
        }
        catch (Exception)
        {
            // Left to be compiled when it is called, as it would be without the warming.
        }
    }

    private static IEnumerable<Type> Instantiation(MethodBase method) =>
        (method.DeclaringType is { IsConstructedGenericType: true } owner ? owner.GetGenericArguments() : [])
        .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    /// <summary>The methods with type arguments of their own, or of their type, that this method's body calls or takes.</summary>
    private static IEnumerable<MethodBase> GenericCallees(MethodBase method)
    {
        byte[] code = SafeBody(method)?.GetILAsByteArray() ?? [];
        Type[] typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : [];
        Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        for (int at = 0; at < code.Length;)
        {
            short value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += value > 0xFF || value < 0 ? 2 : 1;
            OperandType operand = Operands.GetValueOrDefault(value, OperandType.InlineNone);
            if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                MethodBase? callee = Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                if (callee is not null && !callee.ContainsGenericParameters &&
                    (callee.IsGenericMethod || callee.DeclaringType is { IsConstructedGenericType: true }))
                {
                    yield return callee;
                }
            }

            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[] typeArguments, Type[] methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static MethodBody? SafeBody(MethodBase method)
    {
        try
        {
            return method.GetMethodBody();
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return [.. exception.Types.OfType<Type>()];
        }
    }
}

/// <summary>The generic code met so far, with how far below the game's own code each was met, and the values whose comparers are made.</summary>
internal sealed class Reach(Assembly assembly)
{
    public Assembly Assembly => assembly;

    public Dictionary<MethodBase, int> Depths { get; } = [];

    public HashSet<Type> Values { get; } = [];
}

/// <summary>
/// Marks a static method without parameters that <see cref="CodeWarmer"/> runs once on its thread. It must touch nothing of a
/// running game.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RehearsalAttribute : Attribute;
