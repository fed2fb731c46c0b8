using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Game.Tests;

/// <summary>
/// The characters a game can show: printable ASCII plus every character of the string
/// literals compiled into its assemblies.
/// </summary>
public static class TextCodepoints
{
    public static SortedSet<int> Collect(IEnumerable<Assembly> assemblies)
    {
        var codepoints = new SortedSet<int>();
        for (int c = 32; c < 127; c++)
            codepoints.Add(c);
        foreach (var assembly in assemblies)
            AddLiterals(assembly.Location, codepoints);
        return codepoints;
    }

    private static void AddLiterals(string path, SortedSet<int> into)
    {
        using var pe = new PEReader(File.OpenRead(path));
        var reader = pe.GetMetadataReader();
        int heapSize = reader.GetHeapSize(HeapIndex.UserString);
        // Offset 0 of the heap is the empty entry; the literals follow it back to back.
        var handle = MetadataTokens.UserStringHandle(1);
        while (!handle.IsNil && MetadataTokens.GetHeapOffset(handle) < heapSize)
        {
            foreach (var rune in reader.GetUserString(handle).EnumerateRunes())
            {
                if (!Rune.IsControl(rune))
                    into.Add(rune.Value);
            }
            handle = reader.GetNextHandle(handle);
        }
    }
}
