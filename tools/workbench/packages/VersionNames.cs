using System.Buffers.Binary;
using System.Text;

namespace Forecourt.Workbench;

/// <summary>
/// Names a Windows executable in its own version resource. The build copies the resource from the game's library, so it
/// names that library as the original file, which is what a player sees in the file's properties.
/// </summary>
public static class VersionNames
{
    private const int ResourceDirectory = 2;
    private const int VersionType = 16;

    /// <summary>Puts <paramref name="name"/> for <paramref name="was"/> in each string of the version resource that is it.</summary>
    /// <returns>How many strings were changed.</returns>
    public static int Rename(byte[] exe, string was, string name)
    {
        if (was.Length != name.Length)
            throw new ArgumentException("The resource is changed in place, so the names must be as long as each other.");

        var resource = VersionResource(exe);
        var from = Encoding.Unicode.GetBytes(was + "\0");
        var to = Encoding.Unicode.GetBytes(name + "\0");
        var changed = 0;
        foreach (var value in StringValues(exe.AsSpan(resource)))
        {
            var at = resource.Start.Value + value.Start.Value;
            if (exe.AsSpan(at, value.End.Value - value.Start.Value).SequenceEqual(from))
            {
                to.CopyTo(exe, at);
                changed++;
            }
        }

        return changed;
    }

    // The resource's file offset, through the tree of type, name and language.
    private static Range VersionResource(byte[] exe)
    {
        var pe = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(0x3C));
        if (BinaryPrimitives.ReadUInt32LittleEndian(exe.AsSpan(pe)) != 0x4550)
            throw new InvalidDataException("This is not a Windows executable.");
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(pe + 6));
        var optional = pe + 24;
        var optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(pe + 20));
        var directories = optional + (BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(optional)) == 0x20B ? 112 : 96);
        var root = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(directories + (8 * ResourceDirectory)));

        int Offset(int rva)
        {
            for (var i = 0; i < sections; i++)
            {
                var section = exe.AsSpan(optional + optionalSize + (40 * i), 40);
                var start = BinaryPrimitives.ReadInt32LittleEndian(section[12..]);
                var size = Math.Max(BinaryPrimitives.ReadInt32LittleEndian(section[8..]), BinaryPrimitives.ReadInt32LittleEndian(section[16..]));
                if (rva >= start && rva < start + size)
                    return rva - start + BinaryPrimitives.ReadInt32LittleEndian(section[20..]);
            }

            throw new InvalidDataException($"No section holds address 0x{rva:x}.");
        }

        var tree = Offset(root);

        // The first entry of a level, or the one with the given number; the high bit marks a level below.
        int Below(int level, int? id)
        {
            var named = BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(level + 12));
            var numbered = BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(level + 14));
            for (var i = named; i < named + numbered; i++)
            {
                var entry = exe.AsSpan(level + 16 + (8 * i), 8);
                if (id is null || BinaryPrimitives.ReadInt32LittleEndian(entry) == id)
                    return BinaryPrimitives.ReadInt32LittleEndian(entry[4..]);
            }

            throw new InvalidDataException("The executable has no version resource.");
        }

        var names = Below(tree, VersionType);
        var languages = Below(tree + (names & 0x7FFFFFFF), null);
        var data = Below(tree + (languages & 0x7FFFFFFF), null);
        var leaf = exe.AsSpan(tree + data);
        var offset = Offset(BinaryPrimitives.ReadInt32LittleEndian(leaf));
        return new Range(offset, offset + BinaryPrimitives.ReadInt32LittleEndian(leaf[4..]));
    }

    // Each block is its length, its value's length, a type, a key, and then its value and children, each on four bytes.
    private static List<Range> StringValues(ReadOnlySpan<byte> resource)
    {
        var values = new List<Range>();
        Walk(resource, 0, resource.Length, values);
        return values;
    }

    private static void Walk(ReadOnlySpan<byte> resource, int start, int end, List<Range> values)
    {
        var at = start;
        while (at + 6 < end)
        {
            var length = BinaryPrimitives.ReadUInt16LittleEndian(resource[at..]);
            if (length == 0)
                return;
            var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(resource[(at + 2)..]);
            var isText = BinaryPrimitives.ReadUInt16LittleEndian(resource[(at + 4)..]) == 1;
            var key = at + 6;
            while (BinaryPrimitives.ReadUInt16LittleEndian(resource[key..]) != 0)
                key += 2;
            var value = Aligned(key + 2);
            var valueBytes = isText ? valueLength * 2 : valueLength;
            if (isText && valueLength > 0)
                values.Add(new Range(value, value + valueBytes));
            Walk(resource, Aligned(value + valueBytes), Math.Min(at + length, end), values);
            at = Aligned(at + length);
        }
    }

    private static int Aligned(int at) => (at + 3) & ~3;
}
