/*
 * Gathers the types a given type depends on, by reflection over its declarations and by decoding
 * the IL of its methods. Of creates one set and hands it to Collect, which walks the members and
 * nested types; ReadBody steps through each method body and passes metadata tokens to AddToken.
 * What they find goes through Add, which unwraps types and drops duplicates. The set includes
 * types from other assemblies, so callers have to filter it.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Sleetfold.Tests.Architecture;

/// <summary>
/// The types a type uses: its base and interfaces, the types of its fields, properties and method signatures,
/// and every type, field and method its method bodies name (read from their IL), nested types included.
/// </summary>
public static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, so a type does not answer for what its base class
    /// uses.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keys are signed 16-bit values, and two-byte opcodes begin with 0xFE, so theirs are negative:
    /// FE 01 becomes -511. ReadBody has to build its lookup key in the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static HashSet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        Collect(type, found);
        return found;
    }

    private static void Collect(Type type, HashSet<Type> found)
    {
        Add(type.BaseType, found);
        foreach (Type i in type.GetInterfaces()) Add(i, found);
        foreach (FieldInfo f in type.GetFields(Declared)) Add(f.FieldType, found);
        foreach (PropertyInfo p in type.GetProperties(Declared)) Add(p.PropertyType, found);
        foreach (MethodBase m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType, found);
            foreach (ParameterInfo p in m.GetParameters()) Add(p.ParameterType, found);
            ReadBody(m, found);
        }
        // Capturing lambdas, iterators and async methods keep their code in nested types, so uses
        // inside them would be missed without this recursion.
        foreach (Type nested in type.GetNestedTypes(Declared)) Collect(nested, found);
    }

    private static void ReadBody(MethodBase method, HashSet<Type> found)
    {
        byte[]? il = method.GetMethodBody()?.GetILAsByteArray();
        // Abstract and extern methods have no IL to read.
        if (il is null) return;
        Module module = method.Module;
        // Tokens inside generic code can refer to type parameters, and these resolve only with the
        // generic arguments of the type and the method at hand.
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int i = 0;
        // The index must land exactly on the next opcode each time; one wrong operand size would
        // make the rest of the body read as nonsense.
        while (i < il.Length)
        {
            short value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            OpCode op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: i += 1; break;
                case OperandType.InlineVar: i += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: i += 8; break;
                // A switch holds a 4-byte count followed by that many 4-byte targets, so three
                // targets take 16 bytes.
                case OperandType.InlineSwitch: i += 4 + 4 * BitConverter.ToInt32(il, i); break;
                case OperandType.InlineType or OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok:
                    AddToken(module, BitConverter.ToInt32(il, i), typeArgs, methodArgs, found);
                    i += 4;
                    break;
                // The remaining operands, such as long branch targets, 32-bit numbers and string
                // tokens, take four bytes.
                default: i += 4; break;
            }
        }
    }

    private static void AddToken(Module module, int token, Type[]? typeArgs, Type[]? methodArgs, HashSet<Type> found)
    {
        try
        {
            MemberInfo? member = module.ResolveMember(token, typeArgs, methodArgs);
            if (member is Type t) Add(t, found);
            else if (member is not null) Add(member.DeclaringType, found);
            if (member is FieldInfo f) Add(f.FieldType, found);
            // In a call such as GetComponent<ShowAd>() the type argument appears only here, not in
            // the declaring type.
            if (member is MethodInfo { IsGenericMethod: true } m)
                foreach (Type a in m.GetGenericArguments()) Add(a, found);
        }
        catch (ArgumentException)
        {
            // A token of a kind that names no member (a signature): nothing to add.
        }
    }

    private static void Add(Type? type, HashSet<Type> found)
    {
        while (type is { HasElementType: true }) type = type.GetElementType();
        // Add returns false for a type already in the set, which also ends the recursion for a
        // type that names itself in its own generic arguments, such as X implementing
        // IComparable<X>.
        if (type is null || type.IsGenericParameter || !found.Add(type)) return;
        // A List<Foo> thus adds both the constructed list type and Foo itself.
        if (type.IsGenericType)
            foreach (Type a in type.GetGenericArguments()) Add(a, found);
    }
}
