using System.Text;

namespace Kolvarine.Engine.Storage;

/// <summary>XOR with the repeated <see cref="Host.SharedKey"/>; twice restores the input. It only deters casual reading.</summary>
public static class Scrambler
{
    static readonly byte[] key = Encoding.ASCII.GetBytes(Host.SharedKey);

    public static ReadOnlySpan<byte> Key => key;

    public static byte[] Apply(ReadOnlySpan<byte> input)
    {
        var output = new byte[input.Length];
        for (int i = 0; i < input.Length; i++)
            output[i] = (byte)(input[i] ^ key[i % key.Length]);

        return output;
    }
}
