/*
 * Splits a Mach-O file into its processors' parts, and reads, extracts or signs them. Slices gives
 * the byte range of each part; ReadSlice walks a part's load commands and hands its signature to
 * CheckSignature, which has CheckPages hash the code again. SignAdHoc goes the other way and
 * writes the layout that those two read, so a change to one side needs its match on the other.
 * Positions within a part count from that part's start. Headers and load commands are read as
 * little-endian, the table of parts and the signature as big-endian.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Forecourt.Workbench;

/// <summary>
/// Reads what a Mac program file says of itself: its processor, the oldest system it runs on and its code signature, whose
/// page hashes are checked against the file as the system would check them before running a page.
/// </summary>
public static class MachO
{
    /// <summary>
    /// OldestSystem is 0.0 if no load command gives a version. An unsigned part, let through on
    /// request, has "none" for its Signature and 0 Pages.
    /// </summary>
    public sealed record Slice(string Processor, Version OldestSystem, string Signature, int Pages);

    private const uint Fat = 0xCAFEBABE;
    private const uint Thin64 = 0xFEEDFACF;
    private const uint CodeSignatureCommand = 0x1D;
    /// <summary>
    /// Either this command or the next one gives the oldest system, but at different places: 12
    /// bytes into this one, 8 bytes into the other.
    /// </summary>
    private const uint BuildVersionCommand = 0x32;
    private const uint OldestMacCommand = 0x24;
    private const uint SuperBlob = 0xFADE0CC0;
    private const uint CodeDirectory = 0xFADE0C02;
    /// <summary>
    /// The type of an entry in the signature's index, unlike the two magic numbers above it, which
    /// open a blob.
    /// </summary>
    private const uint SignedByKey = 0x10000;
    private const uint AdHoc = 0x2;

    private static readonly Dictionary<uint, string> Processors = new() { [0x01000007] = "x86_64", [0x0100000C] = "arm64" };

    /// <summary>
    /// Eight bytes are the least that Slices needs: the magic number and, in a file of several
    /// parts, the count after it.
    /// </summary>
    public static bool IsMachO(ReadOnlySpan<byte> file) =>
        file.Length >= 8 && (BinaryPrimitives.ReadUInt32BigEndian(file) == Fat || BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin64);

    /// <summary>Each processor's part of the file, checked. Throws with the reason where the file or its signature is wrong.</summary>
    public static IReadOnlyList<Slice> Read(byte[] file, bool requireSignature = true) =>
        Slices(file).Select(range => ReadSlice(file.AsSpan(range), requireSignature)).ToArray();

    /// <summary>The part for one processor alone, as the system would load it from a file that holds several.</summary>
    public static byte[] Thin(byte[] file, string processor)
    {
        // The result is a copy that needs no adjusting, because the offsets inside a part already
        // count from its own start. A signature within the part comes along with it.
        foreach (var range in Slices(file))
        {
            if (ProcessorOf(file.AsSpan(range)) == processor)
                return file[range];
        }

        throw new InvalidDataException($"The file holds no part for {processor}.");
    }

    /// <summary>
    /// Looks just for the load command, in every part, and checks no hash; Read does that.
    /// </summary>
    public static bool IsSigned(byte[] file) => Slices(file).All(range => Commands(file.AsSpan(range)).Any(c => c.Command == CodeSignatureCommand));

    /// <summary>
    /// Signs a program of one processor ad hoc, as the system asks of every program on Apple silicon: the signature is a
    /// code directory of a hash for each page, appended to the file and named in a load command of its own.
    /// </summary>
    public static byte[] SignAdHoc(byte[] program, string identifier)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(program) != Thin64)
            throw new InvalidDataException("Only a file for one processor is signed.");
        var commands = Commands(program);
        if (commands.Any(c => c.Command == CodeSignatureCommand))
            throw new InvalidDataException("The file is signed already.");

        // The header is 32 bytes long and holds the total size of the load commands at byte 20, so
        // this is the first byte after them.
        var endOfCommands = 32 + (int)BinaryPrimitives.ReadUInt32LittleEndian(program.AsSpan(20));
        var segments = commands.Where(c => c.Command == Segment64).ToArray();
        // Finds where the first section's content begins. An offset of 0 means a section with
        // nothing in the file, such as zeroed memory, and would otherwise pass for the minimum.
        var firstContent = segments.SelectMany(c => SectionOffsets(program, c.At)).Where(offset => offset > 0).DefaultIfEmpty(program.Length).Min();
        // The new command takes 16 bytes, and they must be unused zeros before the first content:
        // moving the content to make room would upset the offsets stored throughout the file.
        if (firstContent - endOfCommands < 16 || program.AsSpan(endOfCommands, 16).ContainsAnyExcept((byte)0))
            throw new InvalidDataException("There is no room for one more load command.");
        var linkEdit = segments.Single(c => SegmentName(program, c.At) == "__LINKEDIT").At;
        var text = segments.Single(c => SegmentName(program, c.At) == "__TEXT").At;
        // File offset plus file size must reach the end of the file, because the signature is
        // appended there and the segment is then stretched over it.
        if (BinaryPrimitives.ReadUInt64LittleEndian(program.AsSpan(linkEdit + 40)) + BinaryPrimitives.ReadUInt64LittleEndian(program.AsSpan(linkEdit + 48)) != (ulong)program.Length)
            throw new InvalidDataException("The link-edit segment does not end the file.");

        const int hashSize = 32;
        const int specialSlots = 2;
        // The signature starts on a multiple of 16, and the zeros before it are hashed as code. A
        // program of 10,001 bytes gets a limit of 10,016 and so 3 pages.
        var codeLimit = (program.Length + 15) & ~15;
        var pages = (codeLimit + PageSize - 1) / PageSize;
        var name = Encoding.UTF8.GetBytes(identifier + "\0");
        // Each size is settled before anything is written, since the load command in the first
        // page records them and that page is hashed. With 3 pages and the identifier "tool", the
        // directory takes 88 + 5 + 5 * 32 = 253 bytes and the signature 28 + 12 + 253, rounded up
        // to 304.
        var directoryLength = DirectoryHeader + name.Length + ((specialSlots + pages) * hashSize);
        var signatureLength = (12 + 16 + Requirements.Length + directoryLength + 15) & ~15;
        var signed = new byte[codeLimit + signatureLength];
        program.CopyTo(signed, 0);

        // The load command, and the header and link-edit segment that now take it in.
        var header = signed.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(header[16..], (uint)commands.Count + 1);
        BinaryPrimitives.WriteUInt32LittleEndian(header[20..], (uint)(endOfCommands - 32 + 16));
        BinaryPrimitives.WriteUInt32LittleEndian(header[endOfCommands..], CodeSignatureCommand);
        BinaryPrimitives.WriteUInt32LittleEndian(header[(endOfCommands + 4)..], 16);
        BinaryPrimitives.WriteUInt32LittleEndian(header[(endOfCommands + 8)..], (uint)codeLimit);
        BinaryPrimitives.WriteUInt32LittleEndian(header[(endOfCommands + 12)..], (uint)signatureLength);
        // The segment now runs to the end of the signed file. Its size in memory is rounded up to
        // 16 KB pages and never shrinks: 20,000 bytes in the file need 32,768 in memory.
        var linkEditStart = BinaryPrimitives.ReadUInt64LittleEndian(header[(linkEdit + 40)..]);
        var linkEditSize = (ulong)signed.Length - linkEditStart;
        BinaryPrimitives.WriteUInt64LittleEndian(header[(linkEdit + 48)..], linkEditSize);
        var vmSize = BinaryPrimitives.ReadUInt64LittleEndian(header[(linkEdit + 32)..]);
        BinaryPrimitives.WriteUInt64LittleEndian(header[(linkEdit + 32)..], Math.Max(vmSize, (linkEditSize + 0x3FFF) & ~0x3FFFUL));

        // The blob opens with its magic number, length and count of entries, 12 bytes, followed by
        // two index entries of 8 bytes, each a type and an offset from the blob's start. Type 0 is
        // the code directory and type 2 the requirements.
        var blob = signed.AsSpan(codeLimit);
        BinaryPrimitives.WriteUInt32BigEndian(blob, SuperBlob);
        BinaryPrimitives.WriteUInt32BigEndian(blob[4..], (uint)signatureLength);
        BinaryPrimitives.WriteUInt32BigEndian(blob[8..], 2);
        var directoryAt = 12 + 16;
        var requirementsAt = directoryAt + directoryLength;
        BinaryPrimitives.WriteUInt32BigEndian(blob[12..], 0);
        BinaryPrimitives.WriteUInt32BigEndian(blob[16..], (uint)directoryAt);
        BinaryPrimitives.WriteUInt32BigEndian(blob[20..], 2);
        BinaryPrimitives.WriteUInt32BigEndian(blob[24..], (uint)requirementsAt);
        Requirements.CopyTo(blob[requirementsAt..]);

        var directory = blob.Slice(directoryAt, directoryLength);
        var hashes = DirectoryHeader + name.Length + (specialSlots * hashSize);
        BinaryPrimitives.WriteUInt32BigEndian(directory, CodeDirectory);
        BinaryPrimitives.WriteUInt32BigEndian(directory[4..], (uint)directoryLength);
        // This version of the directory has the fields for the executable segment at bytes 64 to
        // 87. The 64-bit limit at byte 56 stays zero, which makes CheckPages keep to the 32-bit
        // one.
        BinaryPrimitives.WriteUInt32BigEndian(directory[8..], 0x20400);
        BinaryPrimitives.WriteUInt32BigEndian(directory[12..], AdHoc);
        // Points at the hash of page 0, not at the first slot: the special slots lie before it and
        // are counted backwards from here.
        BinaryPrimitives.WriteUInt32BigEndian(directory[16..], (uint)hashes);
        BinaryPrimitives.WriteUInt32BigEndian(directory[20..], DirectoryHeader);
        BinaryPrimitives.WriteUInt32BigEndian(directory[24..], specialSlots);
        BinaryPrimitives.WriteUInt32BigEndian(directory[28..], (uint)pages);
        BinaryPrimitives.WriteUInt32BigEndian(directory[32..], (uint)codeLimit);
        (directory[36], directory[37], directory[39]) = (hashSize, 2, 12);
        // The file offset and size of the __TEXT segment, turned from the little-endian of the
        // load command to the directory's big-endian.
        BinaryPrimitives.WriteUInt64BigEndian(directory[64..], BinaryPrimitives.ReadUInt64LittleEndian(header[(text + 40)..]));
        BinaryPrimitives.WriteUInt64BigEndian(directory[72..], BinaryPrimitives.ReadUInt64LittleEndian(header[(text + 48)..]));
        // File type 2 is a main program, which the flag at byte 80 has to say; a library gets 0.
        var isProgram = BinaryPrimitives.ReadUInt32LittleEndian(header[12..]) == 2;
        BinaryPrimitives.WriteUInt64BigEndian(directory[80..], isProgram ? 1UL : 0UL);
        name.CopyTo(directory[DirectoryHeader..]);

        // Slot 2, before the pages' hashes, holds the requirements' hash; slot 1, for a bundle's Info.plist, stays empty.
        SHA256.HashData(Requirements, directory[(hashes - (2 * hashSize))..]);
        // This comes last because the pages take in the header and load commands changed above; a
        // later write below codeLimit would break its page's hash. The last page stops at the
        // limit: with 10,016 bytes, page 2 hashes 1,824.
        for (var page = 0; page < pages; page++)
            SHA256.HashData(signed.AsSpan(page * PageSize, Math.Min(PageSize, codeLimit - (page * PageSize))), directory[(hashes + (page * hashSize))..]);
        return signed;
    }

    private const uint Segment64 = 0x19;
    /// <summary>
    /// The directory states this as a power of two, the 12 that SignAdHoc writes to byte 39, so the
    /// two must change together.
    /// </summary>
    private const int PageSize = 4096;
    /// <summary>
    /// The fixed fields end at byte 88, where the identifier begins, with the hashes after it.
    /// </summary>
    private const int DirectoryHeader = 88;

    // A requirement set that requires nothing.
    private static readonly byte[] Requirements = [0xFA, 0xDE, 0x0C, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    /// <summary>
    /// Lists each load command with its position in the slice. The commands follow the 32-byte
    /// header, and each gives its own size at byte 4, which leads to the next.
    /// </summary>
    private static List<(uint Command, int At)> Commands(ReadOnlySpan<byte> slice)
    {
        var found = new List<(uint, int)>();
        var at = 32;
        for (var i = 0; i < BinaryPrimitives.ReadUInt32LittleEndian(slice[16..]); i++)
        {
            found.Add((BinaryPrimitives.ReadUInt32LittleEndian(slice[at..]), at));
            at += (int)BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 4)..]);
        }

        return found;
    }

    private static string SegmentName(byte[] file, int at) => Encoding.ASCII.GetString(file, at + 8, 16).TrimEnd('\0');

    /// <summary>
    /// A segment's section headers start 72 bytes in and are 80 bytes long each, with the file
    /// offset of the content at byte 48.
    /// </summary>
    private static IEnumerable<int> SectionOffsets(byte[] file, int segment)
    {
        var count = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(segment + 64));
        for (var i = 0; i < count; i++)
            yield return (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(segment + 72 + (80 * i) + 48));
    }

    /// <summary>
    /// Gives one range over the whole of a file for one processor. Otherwise it reads the table
    /// after the 8-byte header, 20 bytes an entry, with the part's offset at byte 8 and its size at
    /// byte 12.
    /// </summary>
    private static Range[] Slices(byte[] file)
    {
        if (!IsMachO(file))
            throw new InvalidDataException("This is not a 64-bit Mach-O file.");
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin64)
            return [Range.All];

        var count = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
        return Enumerable.Range(0, (int)count).Select(i =>
        {
            var entry = file.AsSpan(8 + (20 * i), 20);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            var size = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            // Added as long, so that a large offset and size cannot wrap round to a small sum and
            // pass.
            if (offset + (long)size > file.Length)
                throw new InvalidDataException("A part of the file runs past its end.");
            return new Range(offset, offset + size);
        }).ToArray();
    }

    private static string ProcessorOf(ReadOnlySpan<byte> slice)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(slice) != Thin64)
            throw new InvalidDataException("A part of the file is not a 64-bit Mach-O file.");
        var code = BinaryPrimitives.ReadUInt32LittleEndian(slice[4..]);
        // An unknown processor is named by its number instead of failing, so a file can still be
        // listed, or thinned to another of its parts.
        return Processors.TryGetValue(code, out var name) ? name : $"processor 0x{code:x}";
    }

    private static Slice ReadSlice(ReadOnlySpan<byte> slice, bool requireSignature)
    {
        var processor = ProcessorOf(slice);
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(slice[16..]);
        Version? oldest = null;
        (int Offset, int Size)? signature = null;
        var at = 32;
        for (var i = 0; i < commands; i++)
        {
            var command = BinaryPrimitives.ReadUInt32LittleEndian(slice[at..]);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 4)..]);
            if (command == CodeSignatureCommand)
                signature = ((int)BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 8)..]), (int)BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 12)..]));
            else if (command == BuildVersionCommand)
                oldest = Packed(BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 12)..]));
            else if (command == OldestMacCommand)
                oldest = Packed(BinaryPrimitives.ReadUInt32LittleEndian(slice[(at + 8)..]));
            at += size;
        }

        // Leave to be unsigned covers a missing signature alone: one that is there is still
        // checked below, and a wrong one throws.
        if (signature is null && !requireSignature)
            return new Slice(processor, oldest ?? new Version(0, 0), "none", 0);
        if (signature is not { } place)
            throw new InvalidDataException($"The {processor} part carries no code signature.");
        var (kind, pages) = CheckSignature(slice, place.Offset, place.Size);
        return new Slice(processor, oldest ?? new Version(0, 0), kind, pages);
    }

    /// <summary>
    /// The major version is in the upper 16 bits, the minor in the next 8, and the lowest 8 are
    /// dropped: 0x000D0301 gives 13.3.
    /// </summary>
    private static Version Packed(uint version) => new((int)(version >> 16), (int)((version >> 8) & 0xFF));

    private static (string Kind, int Pages) CheckSignature(ReadOnlySpan<byte> slice, int offset, int size)
    {
        if (offset + (long)size > slice.Length)
            throw new InvalidDataException("The code signature runs past the end of the file.");
        var blob = slice.Slice(offset, size);
        if (BinaryPrimitives.ReadUInt32BigEndian(blob) != SuperBlob)
            throw new InvalidDataException("The code signature is not a signature blob.");

        var count = BinaryPrimitives.ReadUInt32BigEndian(blob[8..]);
        var signedByKey = false;
        // A signature may hold several directories, the main one under type 0 and alternates from
        // 0x1000, for instance with other hashes.
        var directories = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var type = BinaryPrimitives.ReadUInt32BigEndian(blob[(12 + (8 * i))..]);
            var at = (int)BinaryPrimitives.ReadUInt32BigEndian(blob[(16 + (8 * i))..]);
            // The entry's blob has a header of 8 bytes, so a greater length means that it holds
            // something; an empty wrapper does not count as signed by a key.
            if (type == SignedByKey)
                signedByKey = BinaryPrimitives.ReadUInt32BigEndian(blob[(at + 4)..]) > 8;
            else if (type == 0 || type is >= 0x1000 and < 0x1005)
                directories.Add(at);
        }

        if (directories.Count == 0)
            throw new InvalidDataException("The code signature has no code directory.");

        var pages = 0;
        var adHoc = false;
        // Each directory has to match the code, not just one. The page count returned is that of
        // the last, while one ad hoc flag makes the whole signature "ad hoc".
        foreach (var at in directories)
        {
            var directory = blob[at..];
            if (BinaryPrimitives.ReadUInt32BigEndian(directory) != CodeDirectory)
                throw new InvalidDataException("A code directory has the wrong magic number.");
            adHoc |= (BinaryPrimitives.ReadUInt32BigEndian(directory[12..]) & AdHoc) != 0;
            pages = CheckPages(slice, directory, offset);
        }

        if (!adHoc && !signedByKey)
            throw new InvalidDataException("The code signature is neither ad hoc nor signed with a key.");
        return (adHoc ? "ad hoc" : "signed", pages);
    }

    // Every page up to the signature is hashed, the last one short.
    private static int CheckPages(ReadOnlySpan<byte> slice, ReadOnlySpan<byte> directory, int signatureOffset)
    {
        var version = BinaryPrimitives.ReadUInt32BigEndian(directory[8..]);
        var hashes = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[16..]);
        var pageCount = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[28..]);
        long limit = BinaryPrimitives.ReadUInt32BigEndian(directory[32..]);
        // Directories from version 0x20300 on have a 64-bit limit, which replaces the 32-bit one
        // unless it is zero. Older ones have other content at byte 56.
        if (version >= 0x20300 && BinaryPrimitives.ReadUInt64BigEndian(directory[56..]) is var limit64 and not 0)
            limit = (long)limit64;
        var hashSize = directory[36];
        var hashType = directory[37];
        var pageSize = 1 << directory[39];

        // The hashes must reach exactly to the signature, or there would be bytes between them
        // that no hash covers.
        if (limit != signatureOffset)
            throw new InvalidDataException($"The signature covers {limit} bytes, but the code runs to {signatureOffset}.");
        if (pageCount != (int)((limit + pageSize - 1) / pageSize))
            throw new InvalidDataException($"The signature has {pageCount} page hashes for {limit} bytes.");

        // Room for the longest hash used below, the 48 bytes of SHA-384.
        Span<byte> hash = stackalloc byte[64];
        for (var page = 0; page < pageCount; page++)
        {
            var start = page * pageSize;
            var content = slice[start..(int)Math.Min(start + pageSize, limit)];
            var length = hashType switch
            {
                1 => SHA1.HashData(content, hash),
                2 or 3 => SHA256.HashData(content, hash),
                4 => SHA384.HashData(content, hash),
                _ => throw new InvalidDataException($"The signature uses an unknown hash, {hashType}."),
            };
            // A directory may keep a shortened hash, as type 3 does with SHA-256, so the
            // comparison below takes the first hashSize bytes. More bytes than the hash gives
            // would compare leftovers of the buffer.
            if (length < hashSize)
                throw new InvalidDataException($"The signature's hashes are {hashSize} bytes long, more than its hash gives.");
            if (!hash[..hashSize].SequenceEqual(directory.Slice(hashes + (page * hashSize), hashSize)))
                throw new InvalidDataException($"Page {page} does not match its hash in the signature.");
        }

        return pageCount;
    }
}
