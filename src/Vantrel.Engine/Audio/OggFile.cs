/*
 * Inspect walks the pages from first to last, while TakePage cuts each off the front of the
 * remaining bytes and checks its checksum. Channels and rate come from the first page's payload
 * and the frame count from the last page's header, so no sound is decoded. A failed check ends in
 * an exception made by file.Fault.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Vantrel.Engine;

/// <summary>Reads an Ogg Vorbis file's format and length off its pages, and keeps a damaged file from the decoder.</summary>
internal static class OggFile
{
    private const int FlagsAt = 5, PositionAt = 6, StreamAt = 14, SequenceAt = 18, ChecksumAt = 22, SegmentCountAt = 26,
        HeaderSize = 27;
    private const int ChannelsAt = 11, SampleRateAt = 12, FormatSize = 30;
    private const byte LastPageFlag = 4;
    private const uint ChecksumPolynomial = 0x04C11DB7;
    private const int LowestRate = 8000, HighestRate = 96000, LongestMinutes = 10;

    private static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(ChecksumOfByte)];

    public static (int Channels, int SampleRate, int Frames) Inspect(AssetFile file)
    {
        var rest = file.ReadBytes().AsSpan();
        var first = TakePage(ref rest);
        // The payload follows the segment table, so a first page of one segment has it at 27 + 1 =
        // 28.
        var format = first.IsEmpty ? [] : first[(HeaderSize + first[SegmentCountAt])..];
        if (format.Length < FormatSize || !format.StartsWith("\u0001vorbis"u8)) throw file.Fault("it is not Ogg Vorbis");

        var last = first;
        for (int number = 1; (last[FlagsAt] & LastPageFlag) == 0; number++)
        {
            // An empty page is ruled out first, as slicing into it would throw.
            last = TakePage(ref rest);
            if (last.IsEmpty || ReadInt32LittleEndian(last[SequenceAt..]) != number
                || !last[StreamAt..].StartsWith(first[StreamAt..SequenceAt]))
                throw file.Fault($"it is damaged or cut short at page {number}");
        }
        if (!rest.IsEmpty) throw file.Fault("it goes on after its last page");

        int channels = format[ChannelsAt], rate = ReadInt32LittleEndian(format[SampleRateAt..]);
        long frames = ReadInt64LittleEndian(last[PositionAt..]);
        if (channels is not (1 or 2)) throw file.Fault("expected mono or stereo");
        if (rate is < LowestRate or > HighestRate) throw file.Fault($"expected {LowestRate} to {HighestRate} samples a second");
        // The limit, at most 10 * 60 * 96000 = 57,600,000, keeps the cast to int below exact.
        if (frames <= 0 || frames > LongestMinutes * 60L * rate)
            throw file.Fault($"it is empty or longer than {LongestMinutes} minutes");
        return (channels, rate, (int)frames);
    }

    /// <summary>The next page, or nothing if it is not whole and sound.</summary>
    private static Span<byte> TakePage(scoped ref Span<byte> rest)
    {
        if (rest.Length < HeaderSize || !rest.StartsWith("OggS"u8) || rest.Length < HeaderSize + rest[SegmentCountAt]) return [];
        int size = HeaderSize;
        // Each segment costs its byte in the table and its payload: lengths 255 and 10 give 27 +
        // 256 + 11 = 294.
        foreach (byte segment in rest.Slice(HeaderSize, rest[SegmentCountAt])) size += 1 + segment;
        if (size > rest.Length) return [];

        var page = rest[..size];
        rest = rest[size..];
        uint written = ReadUInt32LittleEndian(page[ChecksumAt..]), found = 0;
        // The sum is taken with its own field zeroed, so the written value has to be read before
        // this.
        page[ChecksumAt..SegmentCountAt].Clear();
        foreach (byte value in page) found = found << 8 ^ ChecksumTable[found >> 24 ^ value];
        return found == written ? page : [];
    }

    private static uint ChecksumOfByte(int value)
    {
        uint sum = (uint)value << 24;
        // The bit shifted out, 1 or 0, decides whether the polynomial is mixed in; for value 1
        // that happens only on the eighth pass.
        for (int bit = 0; bit < 8; bit++) sum = sum << 1 ^ (sum >> 31) * ChecksumPolynomial;
        return sum;
    }
}
