using System.Buffers.Binary;
using System.Text;

namespace Forecourt.Workbench;

/// <summary>The texts that a font file names itself with, such as its copyright and licence, from its name table.</summary>
internal static class FontNames
{
    public const int Copyright = 0;
    public const int Licence = 13;
    public const int LicenceAddress = 14;

    // Windows' records, in Unicode, for English as spoken in the United States, which every font of this kind has.
    private const int WindowsPlatform = 3;
    private const int UnicodeEncoding = 1;
    private const int UsEnglish = 0x409;

    /// <summary>The text of the record, or null if the file has none.</summary>
    public static string? Read(ReadOnlySpan<byte> font, int nameId)
    {
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var i = 0; i < tables; i++)
        {
            var entry = font[(12 + (16 * i))..];
            if (Encoding.ASCII.GetString(entry[..4]) != "name")
                continue;

            var table = font[(int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..])..];
            var count = BinaryPrimitives.ReadUInt16BigEndian(table[2..]);
            var strings = table[BinaryPrimitives.ReadUInt16BigEndian(table[4..])..];
            for (var j = 0; j < count; j++)
            {
                // The platform, encoding, language and name of each record, then its text's length and offset.
                var record = table[(6 + (12 * j))..];
                if (Field(record, 0) == WindowsPlatform && Field(record, 1) == UnicodeEncoding && Field(record, 2) == UsEnglish
                    && Field(record, 3) == nameId)
                    return Encoding.BigEndianUnicode.GetString(strings.Slice(Field(record, 5), Field(record, 4)));
            }
        }

        return null;
    }

    private static ushort Field(ReadOnlySpan<byte> record, int index) => BinaryPrimitives.ReadUInt16BigEndian(record[(2 * index)..]);
}
