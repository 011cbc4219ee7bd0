using System.Security.Cryptography;

namespace Tools.Packing;

/// <summary>Keeps the results of slow import steps in the output folder, for the next pack into it.</summary>
internal sealed class ImportCache(OutputTree output)
{
    /// <summary>
    /// The result of a step that depends on nothing but its description and inputs. Any thread may call.
    /// </summary>
    public byte[] GetOrMake(string step, IEnumerable<byte[]> inputs, Func<byte[]> make)
    {
        using var key = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        key.AppendData(typeof(ImportCache).Module.ModuleVersionId.ToByteArray());
        key.AppendData(System.Text.Encoding.UTF8.GetBytes(step));
        foreach (byte[] input in inputs)
            key.AppendData(SHA256.HashData(input));

        string path = OutputTree.Cache + Convert.ToHexStringLower(key.GetHashAndReset());
        byte[] result = output.Previous(path) ?? make();
        output.Add(path, result);
        return result;
    }
}
