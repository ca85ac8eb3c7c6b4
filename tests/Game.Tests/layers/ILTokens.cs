/*
 * Walks a method body's IL one instruction at a time and collects the metadata tokens among the
 * operands. The operand kind, looked up by opcode in a table built once from the OpCodes fields,
 * decides whether Read takes a token or skips bytes. Each skip must be exact, or operand bytes
 * would be read as the next opcode.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Pralix.Game.Tests.Layers;

/// <summary>The metadata tokens (types, methods, fields, call signatures) a method body's instructions name.</summary>
public static class ILTokens
{
    private static readonly Dictionary<short, OperandType> operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    public static IEnumerable<EntityHandle> Read(BlobReader il)
    {
        var tokens = new List<EntityHandle>();
        while (il.RemainingBytes > 0)
        {
            byte first = il.ReadByte();
            // 0xFE opens a two-byte opcode: 0xFE then 0x01 gives 0xFE01, which as a short is
            // negative, just as OpCode.Value stores it.
            short value = first == 0xFE ? (short)(0xFE00 | il.ReadByte()) : first;
            OperandType operand = operands[value];
            switch (operand)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                case OperandType.InlineSig:
                    tokens.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    int targets = il.ReadInt32();
                    // The count is followed by that many four-byte targets, so 3 targets mean 12
                    // bytes to skip.
                    il.Offset += 4 * targets;
                    break;
                default:
                    il.Offset += OperandSize(operand);
                    break;
            }
        }
        return tokens;
    }

    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
