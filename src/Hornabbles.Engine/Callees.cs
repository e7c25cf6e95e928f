/*
 * Walks a method's IL one instruction after another and yields the target of each method operand.
 * The static constructor first fills two opcode tables by reflection; Of looks each instruction up
 * there, and OperandSize tells it how far to step to the next.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Hornabbles.Engine;

/// <summary>The methods that a method's code calls, read from its instructions, closed over its own type arguments.</summary>
static class Callees
{
    const byte TwoByteLead = 0xfe;

    static readonly OpCode[] OneByte = new OpCode[256], TwoByte = new OpCode[256];

    static Callees()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Value is signed and holds the lead byte too, so the mask keeps the last byte: 0xfe01
            // lands in TwoByte[1].
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? OneByte : TwoByte)[(ushort)code.Value & 0xff] = code;
        }
    }

    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == TwoByteLead ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            if (code.OperandType == OperandType.InlineMethod
                && method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } callee)
                yield return callee;
            at += OperandSize(code.OperandType, il, at);
        }
    }

    /// <summary>
    /// A switch holds a count and then that many 4-byte targets, so 3 targets take 16 bytes. A
    /// wrong size would make Of read operand bytes as opcodes.
    /// </summary>
    static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
