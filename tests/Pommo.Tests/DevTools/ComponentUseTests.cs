/*
 * Walks the IL of the game's own assemblies from three root types and fails if a concrete
 * Component subclass is never constructed along the way. Create marks a type and its bases as made
 * and hands their methods to Reach, which queues each method once. The test drains that queue
 * through Follow, which reads call tokens with CallsIn and feeds Reach and Create again. The sets
 * _created and _seen keep the walk finite, and the verdict counts only once the queue is empty.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Pommo.Scenes;
using Pommo.Scenes.Platform;

namespace Pommo.Tests.DevTools;

/// <summary>
/// Follows the compiled code from the game's entry points, because many components are made only when something happens in a scene.
/// </summary>
public sealed class ComponentUseTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Assembly[] Ours = [typeof(Component).Assembly, typeof(Main).Assembly, typeof(GameContent).Assembly];

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, so the two-byte code FE 01 has the key 0xFE01,
    /// which is -511 as a short.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private readonly HashSet<Type> _created = [];
    private readonly HashSet<(Module, int)> _seen = [];
    private readonly Queue<MethodBase> _pending = [];

    [Fact]
    public void Every_component_is_made_by_a_scene_a_template_or_the_running_game()
    {
        Create(typeof(GameContent));
        Create(typeof(StandIns));
        Create(typeof(World));
        while (_pending.TryDequeue(out var method))
        {
            Follow(method);
        }

        var unused = Ours.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !_created.Contains(type));
        Assert.True(!unused.Any(), $"Use these, show them in the spares' debug scene, or delete them: {string.Join(", ", unused)}");
    }

    private static IEnumerable<(OpCode Code, int Token)> CallsIn(byte[] il)
    {
        for (var at = 0; at < il.Length;)
        {
            var code = Codes[il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at]];
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod)
            {
                yield return (code, BitConverter.ToInt32(il, at));
            }

            // The operand must be skipped exactly, or its bytes would be read as opcodes. A switch
            // holds a count and that many 4-byte targets, so three targets take 4 + 4 * 3 = 16
            // bytes.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }

    /// <summary>Any method of an object may be called, and it is an object of its base classes too.</summary>
    private void Create(Type? type)
    {
        // Stores the open definition of a generic type, because GetTypes lists it in that form.
        // The loop can stop at the first type already present, since its bases were added with it.
        for (; type is not null && _created.Add(type.IsGenericType ? type.GetGenericTypeDefinition() : type); type = type.BaseType)
        {
            Array.ForEach([.. type.GetMethods(Declared), .. type.GetConstructors(Declared)], (Action<MethodBase>)Reach);
        }
    }

    private void Reach(MethodBase? method)
    {
        if (method is not null && Ours.Contains(method.Module.Assembly) && _seen.Add((method.Module, method.MetadataToken)))
        {
            _pending.Enqueue(method);
            // No call instruction names a static constructor, so it is queued with the first
            // method reached in its type. For the constructor itself the nested call ends at
            // _seen.
            Reach(method.DeclaringType?.TypeInitializer);
        }
    }

    private void Follow(MethodBase method)
    {
        // The real body of an iterator or async method lies in its state machine type, which may
        // be a struct that no newobj builds.
        Create(method.GetCustomAttribute<StateMachineAttribute>()?.StateMachineType);
        foreach (var (code, token) in CallsIn(method.GetMethodBody()?.GetILAsByteArray() ?? []))
        {
            // Tokens inside generic code can refer to type parameters, so resolving them needs the
            // arguments of the enclosing type and method.
            var called = method.Module.ResolveMethod(
                token, method.DeclaringType?.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null)!;
            Reach(called);
            if (code == OpCodes.Newobj)
            {
                Create(called.DeclaringType);
            }
            else if (called is MethodInfo { IsGenericMethod: true } generic)
            {
                // A "new T()" is made by whoever names T.
                foreach (var parameter in generic.GetGenericMethodDefinition().GetGenericArguments().Where(NeedsConstructor))
                {
                    Create(generic.GetGenericArguments()[parameter.GenericParameterPosition]);
                }
            }
        }

        static bool NeedsConstructor(Type parameter) =>
            parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint);
    }
}
