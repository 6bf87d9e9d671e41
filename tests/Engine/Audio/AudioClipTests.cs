/*
 * Checks what happens to Ogg Vorbis clips that are damaged, long or not decoded in time. The
 * damage tests take a good effect, spoil its bytes, write it to the scratch folder and relaunch
 * the game there, so that loading or playing meets the spoiled file. The other tests watch the
 * count of decoded bytes and the sound that the mixer puts out.
 */
using System.Buffers.Binary;

namespace Vantrel.Tests;

public class AudioClipTests : GameTest
{
    /// <summary>
    /// The test of what is kept needs Effect to be short enough to stay decoded and Music long
    /// enough to be let go.
    /// </summary>
    private const string Effect = "effects/hat-place", Music = "music/chain-drums-loop";

    /// <summary>
    /// Pairs a part of the expected reason with the change that provokes it. The inverted byte is
    /// the tenth from the end, so the length stays right and the contents do not.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "not Ogg Vorbis", _ => [] },
        { "not Ogg Vorbis", bytes => new byte[bytes.Length] },
        { "cut short", bytes => bytes[..^10] },
        { "cut short", bytes => bytes[..LastPageOf(bytes)] },
        { "damaged", bytes => [.. bytes[..^10], (byte)~bytes[^10], .. bytes[^9..]] },
        { "after its last page", bytes => [.. bytes, .. bytes] },
        { "longer than", bytes => ClaimingFrames(bytes, long.MaxValue) },
    };

    [Theory, MemberData(nameof(Damage))]
    public void A_damaged_file_is_refused(string reason, Func<byte[], byte[]> damage)
    {
        LaunchWithDamagedClip(damage);

        var fault = Assert.Single(Assert.Throws<AssetException>(() => Assets.Load<AudioClip>("damaged")).Faults);

        Assert.Equal("assets/clips/damaged.ogg", fault.File);
        Assert.Contains(reason, fault.Reason);
    }

    [Fact]
    public void A_fault_that_only_decoding_finds_is_logged_and_the_clip_keeps_its_time()
    {
        // The page's checksum fits the false length, so loading accepts the clip and the lack of
        // sound shows up in decoding. Position still reaches 1.5, as the claimed length says it
        // should.
        LaunchWithDamagedClip(bytes => ClaimingFrames(bytes, 2 * Mixer.SampleRate));
        var source = Spawn(new AudioSource { Clip = Assets.Load<AudioClip>("damaged") }).Get<AudioSource>();
        source.Play();

        Assert.True(Game.Listen(1.5f).Peak() > 0.05f);

        Assert.Equal(1.5, source.Position, 1e-4);
        ExpectLogged("assets/clips/damaged.ogg: it cannot be decoded");
    }

    [Fact]
    public void Long_clips_are_let_go_with_their_last_source_and_short_ones_kept()
    {
        AudioClip effect = Assets.Load<AudioClip>(Effect), music = Assets.Load<AudioClip>(Music);
        Game.Audio.StartDecoding();
        var owner = Spawn(new AudioSource { Clip = effect }, new AudioSource { Clip = music });
        Game.Frame();
        Assert.Equal(SizeOf(effect) + SizeOf(music), Game.Audio.DecodedBytes);

        // Both clips are still held by the locals here, so it is the loss of the last source that
        // frees the music.
        owner.Destroy();
        Game.Frame();
        Assert.Equal(SizeOf(effect), Game.Audio.DecodedBytes);

        static long SizeOf(AudioClip clip) => clip.Frames * clip.Channels * sizeof(short);
    }

    [Fact]
    public void A_voice_that_outruns_the_decoder_keeps_the_beat()
    {
        // The wave is a ramp whose height is half the time, so a sample tells its position: 0.25 s
        // missed and 0.6 s heard end at 0.85 / 2.
        var source = Spawn(new AudioSource { Clip = Waves.Clip(1, time => time / 2) }).Get<AudioSource>();
        source.Play();
        var undecoded = new float[Mixer.SampleRate / 4 * Mixer.Channels];
        Game.Audio.Fill(undecoded);
        Assert.Equal(0, undecoded.Peak());

        var heard = Game.Listen(0.6f).Left();

        Assert.Equal(0.85 / 2, heard[^1], 0.001);
        Assert.InRange(heard.LargestStep(), 0, 0.001f);
    }

    private static int LastPageOf(byte[] bytes) => bytes.AsSpan().LastIndexOf("OggS"u8);

    /// <summary>Writes another length into the last page, with a checksum that fits.</summary>
    private static byte[] ClaimingFrames(byte[] bytes, long frames)
    {
        var page = bytes.AsSpan(LastPageOf(bytes));
        BinaryPrimitives.WriteInt64LittleEndian(page[6..], frames);
        // The checksum is reckoned with its own four bytes at zero, so they are cleared before the
        // sum and filled after it.
        page[22..26].Clear();
        uint sum = 0;
        // Ogg's CRC takes the highest bit first, from a sum of zero. The page starts with "O",
        // 0x4F: its top bit 0 leaves the sum at 0, and the next bit, 1, makes it 0x04C11DB7.
        foreach (byte value in page)
            for (int bit = 7; bit >= 0; bit--) sum = sum << 1 ^ ((sum >> 31 ^ (uint)value >> bit) & 1) * 0x04C11DB7;
        BinaryPrimitives.WriteUInt32LittleEndian(page[22..], sum);
        return bytes;
    }

    private void LaunchWithDamagedClip(Func<byte[], byte[]> damage)
    {
        // The good clip is read before the relaunch, because afterwards assets come from the
        // scratch folder.
        File.WriteAllBytes(WriteFile("clips/damaged.ogg", ""), damage(new AssetFile($"clips/{Effect}.ogg").ReadBytes()));
        Relaunch(new() { AssetFolder = Scratch });
    }
}
