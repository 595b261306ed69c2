/*
 * Works out which types a top-level type depends on by combining reflection over its declared
 * members with a walk through the IL of its method bodies. UsedBy starts an empty set and Collect
 * fills it, recursing into nested types, so closures and iterators add to the same set.
 * Signatures, locals, catch types and resolved IL tokens end in AddType, which reduces each to
 * plain types or generic definitions. The opcode tables must be filled before a body is walked,
 * which the static constructor guarantees.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Pathbreaker.Tests.Game.Architecture;

/// <summary>
/// The types a type's compiled code names: its base and interfaces, the types of its fields, properties and events,
/// the signatures and locals of its methods, generic arguments and constraints, and the members its method bodies
/// call, create, load, store, cast to or test for. Nested types (the compiler's closures and iterators among them)
/// count for the type they sit in.
/// </summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the base type that declares them; NonPublic brings
    /// in private members and compiler-made ones.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Indexed by the opcode's only byte, or in the second table by the byte that follows the 0xFE
    /// prefix.
    /// </summary>
    private static readonly OpCode[] OneByteOpCodes = new OpCode[0x100];
    private static readonly OpCode[] TwoByteOpCodes = new OpCode[0x100];

    static TypeReferences()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // OpCode.Value is a signed short, so two-byte codes are negative. The cast turns ceq
            // into 0xFE01, which fails the test below and lands in slot 0x01 of the second table.
            ushort value = (ushort)code.Value;
            if (value < 0x100) OneByteOpCodes[value] = code;
            else TwoByteOpCodes[value & 0xFF] = code;
        }
    }

    /// <summary>Every type that a top-level type (with its nested types) uses, other than itself.</summary>
    public static HashSet<Type> UsedBy(Type type)
    {
        var used = new HashSet<Type>();
        Collect(type, used);
        // Only the type itself is dropped; its nested types stay in the result where they are
        // named.
        used.Remove(type);
        return used;
    }

    private static void Collect(Type type, HashSet<Type> used)
    {
        AddType(type.BaseType, used);
        foreach (var i in type.GetInterfaces()) AddType(i, used);
        AddGenericParameters(type.GetGenericArguments(), used);
        foreach (var field in type.GetFields(Declared)) AddType(field.FieldType, used);
        foreach (var property in type.GetProperties(Declared)) AddType(property.PropertyType, used);
        foreach (var e in type.GetEvents(Declared)) AddType(e.EventHandlerType, used);
        foreach (var method in type.GetMethods(Declared))
        {
            AddType(method.ReturnType, used);
            AddGenericParameters(method.GetGenericArguments(), used);
            AddMethod(method, used);
        }
        foreach (var constructor in type.GetConstructors(Declared)) AddMethod(constructor, used);
        foreach (var nested in type.GetNestedTypes(Declared)) Collect(nested, used);
    }

    private static void AddGenericParameters(Type[] parameters, HashSet<Type> used)
    {
        foreach (var p in parameters)
            if (p.IsGenericParameter)
                foreach (var constraint in p.GetGenericParameterConstraints()) AddType(constraint, used);
    }

    private static void AddMethod(MethodBase method, HashSet<Type> used)
    {
        foreach (var p in method.GetParameters()) AddType(p.ParameterType, used);
        var body = method.GetMethodBody();
        // Abstract and extern methods have no IL, so their signature is all they add.
        if (body == null) return;
        foreach (var local in body.LocalVariables) AddType(local.LocalType, used);
        // CatchType throws for filter clauses and means nothing for finally or fault, hence the
        // check.
        foreach (var clause in body.ExceptionHandlingClauses)
            if (clause.Flags == ExceptionHandlingClauseOptions.Clause) AddType(clause.CatchType, used);
        var il = body.GetILAsByteArray();
        if (il != null) AddBodyTokens(method, il, used);
    }

    // Walks the instructions of a body and resolves every member or type token they carry.
    private static void AddBodyTokens(MethodBase method, byte[] il, HashSet<Type> used)
    {
        // Tokens inside generic code may refer to type parameters, which ResolveMember can only
        // bind when given these arguments. Constructors are kept out of the second line because
        // GetGenericArguments is not supported on them.
        var typeArguments = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            var code = il[at] == 0xFE ? TwoByteOpCodes[il[at + 1]] : OneByteOpCodes[il[at]];
            at += code.Size;
            switch (code.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineTok:
                case OperandType.InlineType:
                    AddMember(method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments), used);
                    break;
            }
            // Each operand must be skipped by its exact size, or its bytes would be read as
            // opcodes and the rest of the walk would go wrong.
            at += OperandSize(code.OperandType, il, at);
        }
    }

    /// <summary>
    /// Expects at to point just past the opcode. A switch holds a count and then one four-byte
    /// offset per target, so three targets take 4 + 4 * 3 = 16 bytes.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    private static void AddMember(MemberInfo? member, HashSet<Type> used)
    {
        switch (member)
        {
            case Type type:
                AddType(type, used);
                break;
            case FieldInfo field:
                AddType(field.DeclaringType, used);
                AddType(field.FieldType, used);
                break;
            case MethodBase method:
                AddType(method.DeclaringType, used);
                if (method is MethodInfo info)
                {
                    AddType(info.ReturnType, used);
                    // A call's type arguments may appear nowhere in its signature, so they are
                    // added separately.
                    if (info.IsGenericMethod) foreach (var a in info.GetGenericArguments()) AddType(a, used);
                }
                foreach (var p in method.GetParameters()) AddType(p.ParameterType, used);
                break;
        }
    }

    // Arrays, references and constructed generics stand for the types they are made of.
    private static void AddType(Type? type, HashSet<Type> used)
    {
        if (type == null || type.IsGenericParameter) return;
        if (type.HasElementType)
        {
            AddType(type.GetElementType(), used);
            return;
        }
        // Dictionary<string, Foo[]> yields Dictionary<,>, string and Foo. The definition test ends
        // the recursion, since a definition returns itself as its own definition.
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            AddType(type.GetGenericTypeDefinition(), used);
            foreach (var argument in type.GetGenericArguments()) AddType(argument, used);
            return;
        }
        used.Add(type);
    }
}
