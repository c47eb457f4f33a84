/*
 * Tests the packaging tools on small binaries made in memory: MachO reads, signs and thins macOS
 * programs, and VersionNames renames a Windows exe in its version resource. Program writes a
 * minimal Mach-O file, with a valid ad hoc signature unless told otherwise, and Exe writes a PE
 * image around nested version blocks. Only fields with a value other than zero are written, so
 * offsets and sizes must agree with one another by hand. Signature and fat header fields are
 * big-endian, while the other Mach-O and PE fields are little-endian.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Forecourt.Workbench;

namespace Forecourt.Tests;

public class PackageTests
{
    /// <summary>
    /// Must agree with the page size in the code directory, which is stored there as a power of
    /// two: 2 to the 12th.
    /// </summary>
    private const int Page = 4096;

    [Fact]
    public void A_signed_program_reads_with_its_processor_system_and_kind_of_signature()
    {
        // 0x0100000C is the processor type of arm64, and 0x01000007 that of x86_64.
        var slice = Assert.Single(MachO.Read(Program(0x0100000C, adHoc: true)));

        Assert.Equal(new MachO.Slice("arm64", new Version(12, 0), "ad hoc", 3), slice);
    }

    [Theory]
    [InlineData("a page changed after signing", "Page 1 does not match")]
    [InlineData("no signature", "carries no code signature")]
    [InlineData("a signature that stops short", "but the code runs to")]
    [InlineData("a signature that is neither ad hoc nor keyed", "neither ad hoc nor signed")]
    public void A_program_that_the_system_would_refuse_is_refused(string fault, string reason)
    {
        // Each fault differs from a good program in one respect. Byte Page + 10 lies in the second
        // page, which the message calls Page 1 as it counts from 0. The last case has neither the
        // ad hoc flag nor a keyed signature.
        var file = fault switch
        {
            "a page changed after signing" => Changed(Program(0x0100000C, adHoc: true), at: Page + 10),
            "no signature" => Program(0x0100000C, adHoc: true, signed: false),
            "a signature that stops short" => Program(0x0100000C, adHoc: true, limitShortBy: Page),
            _ => Program(0x0100000C, adHoc: false),
        };

        var problem = Assert.Throws<InvalidDataException>(() => MachO.Read(file));
        Assert.Contains(reason, problem.Message);
    }

    [Fact]
    public void An_unsigned_program_signed_ad_hoc_carries_a_hash_of_every_page_that_holds_after_signing()
    {
        var unsigned = Program(0x01000007, adHoc: true, signed: false);

        var signed = MachO.SignAdHoc(unsigned, "libGame");

        Assert.Equal(new MachO.Slice("x86_64", new Version(12, 0), "ad hoc", 3), Assert.Single(MachO.Read(signed)));
        // Signing has to add a load command to the header, so only the bytes from 256 on are
        // expected to stay as they were.
        Assert.Equal(unsigned.AsSpan(256), signed.AsSpan(256, unsigned.Length - 256));
        Assert.True(signed.AsSpan(unsigned.Length).IndexOf("libGame\0"u8) >= 0, "The signature does not name the program.");
        // A program that already carries a signature is refused.
        Assert.Throws<InvalidDataException>(() => MachO.SignAdHoc(signed, "libGame"));
        // Byte 50 of the last page, which holds only 100 bytes, shows that the partial page is
        // hashed too. This comes last because Changed alters the array itself.
        Assert.Throws<InvalidDataException>(() => MachO.Read(Changed(signed, at: (2 * Page) + 50)));
    }

    [Fact]
    public void Thinning_keeps_one_processors_part_whose_signature_still_holds()
    {
        var intel = Program(0x01000007, adHoc: true);
        var arm = Program(0x0100000C, adHoc: true);
        // One page for the fat header, then the Intel part, a page of space and the ARM part,
        // which ends exactly at the end of the array.
        var both = new byte[(Page * 2) + intel.Length + arm.Length];
        BinaryPrimitives.WriteUInt32BigEndian(both, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(both.AsSpan(4), 2);
        foreach (var (part, i, at) in new[] { (intel, 0, Page), (arm, 1, Page + intel.Length + Page) })
        {
            var entry = both.AsSpan(8 + (20 * i));
            // An entry takes 20 bytes. The processor type is copied from the part's own header,
            // turned from little-endian to big-endian.
            BinaryPrimitives.WriteUInt32BigEndian(entry, BinaryPrimitives.ReadUInt32LittleEndian(part.AsSpan(4)));
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)part.Length);
            BinaryPrimitives.WriteUInt32BigEndian(entry[16..], 12);
            part.CopyTo(both, at);
        }

        Assert.Equal(["x86_64", "arm64"], MachO.Read(both).Select(slice => slice.Processor));
        var thinned = MachO.Thin(both, "arm64");
        // The part comes out byte for byte, which is why its signature still holds.
        Assert.Equal(arm, thinned);
        Assert.Equal("arm64", Assert.Single(MachO.Read(thinned)).Processor);
        // A program for one processor can't be thinned to another.
        Assert.Throws<InvalidDataException>(() => MachO.Thin(intel, "arm64"));
    }

    [Fact]
    public void The_exe_is_named_as_its_own_original_file_and_nothing_else_changes()
    {
        // Two values equal the old name and are to change; the third only ends with it and must
        // stay.
        var exe = Exe(("InternalName", "Forecourt.dll"), ("OriginalFilename", "Forecourt.dll"), ("Comments", "not Forecourt.dll"));
        // Rename writes into the array it is given, so the comparison needs a copy.
        var before = (byte[])exe.Clone();

        Assert.Equal(2, VersionNames.Rename(exe, "Forecourt.dll", "Forecourt.exe"));

        var text = Encoding.Unicode.GetString(exe);
        Assert.Contains("OriginalFilename\0Forecourt.exe\0", text);
        Assert.Contains("InternalName\0Forecourt.exe\0", text);
        Assert.Contains("not Forecourt.dll\0", text);
        // The two names are equally long and differ in three letters, whose high bytes in UTF-16
        // are zero in both: 2 * 3 = 6 bytes, with no length field touched.
        Assert.Equal(6, exe.Zip(before).Count(pair => pair.First != pair.Second)); // "dll" became "exe" twice
        Assert.Equal(0, VersionNames.Rename(exe, "Forecourt.dll", "Forecourt.exe"));
    }

    // A header, a build version for macOS 12, the code and link-edit segments and, unless unsigned, a signature after three
    // pages of code.
    private static byte[] Program(uint processor, bool adHoc, bool signed = true, int limitShortBy = 0)
    {
        // 8292 bytes: two full pages and 100 bytes of a third, hence three hashes.
        const int code = (Page * 2) + 100;
        const int directory = 0x58;
        const int hashes = directory; // no identifier and no special slots
        // 12 bytes of signature header and 8 for its one index entry, then the code directory and
        // three SHA-256 hashes: 20 + 88 + 96 = 204.
        const int signatureSize = 20 + directory + (3 * 32);
        var file = new byte[code + (signed ? signatureSize : 0)];
        // Random content makes the pages differ. The first 256 bytes are left for the header and
        // the load commands, which end at byte 216 at the latest.
        RandomNumberGenerator.Fill(file.AsSpan(256, code - 256));
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(header, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], processor);
        BinaryPrimitives.WriteUInt32LittleEndian(header[12..], 6);
        BinaryPrimitives.WriteUInt32LittleEndian(header[16..], signed ? 4u : 3u);
        // The commands take 24 + 72 + 72 = 168 bytes, and the signature command adds 16. Count and
        // size must change together.
        BinaryPrimitives.WriteUInt32LittleEndian(header[20..], signed ? 184u : 168u);
        var command = header[32..];
        BinaryPrimitives.WriteUInt32LittleEndian(command, 0x32);
        BinaryPrimitives.WriteUInt32LittleEndian(command[4..], 24);
        BinaryPrimitives.WriteUInt32LittleEndian(command[8..], 1);
        // The major version sits in the upper 16 bits, so this is 12.0.
        BinaryPrimitives.WriteUInt32LittleEndian(command[12..], 12 << 16);
        // The segments' commands follow the 32 byte header and the 24 byte build version, at 56
        // and 56 + 72 = 128. The link-edit segment runs to the end of the file and so takes in the
        // signature.
        foreach (var (at, name, start, size) in new[] { (56, "__TEXT", 0, Page), (128, "__LINKEDIT", Page, file.Length - Page) })
        {
            command = header[at..];
            BinaryPrimitives.WriteUInt32LittleEndian(command, 0x19);
            BinaryPrimitives.WriteUInt32LittleEndian(command[4..], 72);
            Encoding.ASCII.GetBytes(name).CopyTo(command[8..]);
            BinaryPrimitives.WriteUInt64LittleEndian(command[32..], (ulong)size);
            BinaryPrimitives.WriteUInt64LittleEndian(command[40..], (ulong)start);
            BinaryPrimitives.WriteUInt64LittleEndian(command[48..], (ulong)size);
        }

        if (!signed)
            return file;

        // Follows the second segment at 128 + 72 = 200, and points to the signature behind the
        // code.
        command = header[200..];
        BinaryPrimitives.WriteUInt32LittleEndian(command, 0x1D);
        BinaryPrimitives.WriteUInt32LittleEndian(command[4..], 16);
        BinaryPrimitives.WriteUInt32LittleEndian(command[8..], code);
        BinaryPrimitives.WriteUInt32LittleEndian(command[12..], signatureSize);

        var blob = file.AsSpan(code);
        BinaryPrimitives.WriteUInt32BigEndian(blob, 0xFADE0CC0);
        BinaryPrimitives.WriteUInt32BigEndian(blob[4..], signatureSize);
        BinaryPrimitives.WriteUInt32BigEndian(blob[8..], 1);
        // The one index entry leads to the code directory, right after these 20 bytes.
        BinaryPrimitives.WriteUInt32BigEndian(blob[16..], 20);
        var cd = blob[20..];
        BinaryPrimitives.WriteUInt32BigEndian(cd, 0xFADE0C02);
        BinaryPrimitives.WriteUInt32BigEndian(cd[4..], directory + (3 * 32));
        BinaryPrimitives.WriteUInt32BigEndian(cd[8..], 0x20400);
        // Flag 2 marks an ad hoc signature.
        BinaryPrimitives.WriteUInt32BigEndian(cd[12..], adHoc ? 2u : 0u);
        BinaryPrimitives.WriteUInt32BigEndian(cd[16..], hashes);
        BinaryPrimitives.WriteUInt32BigEndian(cd[28..], 3);
        // The number of bytes the hashes claim to cover. Shortening it leaves the end of the code
        // unsigned.
        BinaryPrimitives.WriteUInt32BigEndian(cd[32..], (uint)(code - limitShortBy));
        (cd[36], cd[37], cd[39]) = (32, 2, 12);
        // Runs last, since the first page holds the header and the load commands: a later write to
        // them would break its hash. The last page is hashed over its 100 bytes only, without
        // padding.
        for (var page = 0; page < 3; page++)
            SHA256.HashData(file.AsSpan(page * Page, Math.Min(Page, code - (page * Page))), cd[(hashes + (32 * page))..]);
        return file;
    }

    /// <summary>
    /// Flipping all bits is sure to change the byte. The array is altered in place and returned, so
    /// the caller's own copy changes too.
    /// </summary>
    private static byte[] Changed(byte[] file, int at)
    {
        file[at] ^= 0xFF;
        return file;
    }

    // A PE image of one section that holds a resource tree: version, number 1, one language, and a version block.
    private static byte[] Exe(params (string Key, string Value)[] strings)
    {
        var version = VersionBlock(strings);
        const int section = 0x200;
        const int rva = 0x1000;
        // Three levels of 24 bytes, each a 16 byte directory with a single 8 byte entry.
        var tree = new byte[0x48];
        // Type 16 is a version resource. The top bit, set through int.MinValue, marks an offset
        // that leads to another directory; the last offset lacks it and leads to the leaf right
        // behind the tree.
        foreach (var (level, id, next) in new[] { (0, 16, 0x18 | int.MinValue), (0x18, 1, 0x30 | int.MinValue), (0x30, 0, 0x48) })
        {
            BinaryPrimitives.WriteUInt16LittleEndian(tree.AsSpan(level + 14), 1);
            BinaryPrimitives.WriteInt32LittleEndian(tree.AsSpan(level + 16), id);
            BinaryPrimitives.WriteInt32LittleEndian(tree.AsSpan(level + 20), next);
        }

        var leaf = new byte[16];
        // A leaf gives an address in the loaded image, not an offset in the section: 0x1000 + 0x48
        // + 16 = 0x1058.
        BinaryPrimitives.WriteInt32LittleEndian(leaf, rva + tree.Length + leaf.Length);
        BinaryPrimitives.WriteInt32LittleEndian(leaf.AsSpan(4), version.Length);
        var resources = tree.Concat(leaf).Concat(version).ToArray();

        var exe = new byte[section + resources.Length];
        const int pe = 0x80;
        BinaryPrimitives.WriteInt32LittleEndian(exe.AsSpan(0x3C), pe);
        BinaryPrimitives.WriteUInt32LittleEndian(exe.AsSpan(pe), 0x4550);
        BinaryPrimitives.WriteUInt16LittleEndian(exe.AsSpan(pe + 6), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(exe.AsSpan(pe + 20), 240);
        BinaryPrimitives.WriteUInt16LittleEndian(exe.AsSpan(pe + 24), 0x20B);
        // The data directories begin 112 bytes into this kind of optional header, and the
        // resources are the third, 16 bytes further on.
        BinaryPrimitives.WriteInt32LittleEndian(exe.AsSpan(pe + 24 + 112 + 16), rva);
        // The section's header comes straight after the 240 byte optional header. Its address and
        // file position let a reader turn 0x1058 into 0x1058 - 0x1000 + 0x200 = 0x258.
        var header = exe.AsSpan(pe + 24 + 240, 40);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], resources.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], rva);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], resources.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], section);
        resources.CopyTo(exe, section);
        return exe;
    }

    private static byte[] VersionBlock((string Key, string Value)[] strings)
    {
        // The length of a text value counts characters with the closing zero, not bytes: 14 for
        // "Forecourt.dll", which takes 28 bytes.
        var table = Block("040904b0", 0, false, [], strings.Select(s => Block(s.Key, s.Value.Length + 1, true, Encoding.Unicode.GetBytes(s.Value + "\0"), [])));
        var info = Block("StringFileInfo", 0, false, [], [table]);
        return Block("VS_VERSION_INFO", 52, false, new byte[52], [info]);
    }

    /// <summary>
    /// Lays out one version block: length, value length and kind, then the key, the value and the
    /// children, with padding between them. The blocks nest, so VersionBlock builds them from the
    /// inside out.
    /// </summary>
    private static byte[] Block(string key, int valueLength, bool isText, byte[] value, IEnumerable<byte[]> children)
    {
        // Six bytes are held back for the three header fields, as the length is known only at the
        // end.
        var block = new List<byte>(new byte[6]);
        block.AddRange(Encoding.Unicode.GetBytes(key + "\0"));
        Pad(block);
        block.AddRange(value);
        foreach (var child in children)
        {
            // Padding goes before a child and not after the last one, so the length counts no
            // trailing zeros.
            Pad(block);
            block.AddRange(child);
        }

        var bytes = block.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)bytes.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(2), (ushort)valueLength);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4), isText ? (ushort)1 : (ushort)0);
        return bytes;
    }

    /// <summary>
    /// Pads to a multiple of four from the block's own start: the header and key of
    /// "VS_VERSION_INFO" take 6 + 32 = 38 bytes and become 40. Nested blocks stay aligned because
    /// they too start on a multiple of four.
    /// </summary>
    private static void Pad(List<byte> block)
    {
        while (block.Count % 4 != 0)
            block.Add(0);
    }
}
