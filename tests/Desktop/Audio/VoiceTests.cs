/*
 * Checks what a voice writes when its clip runs out partway through a buffer.
 */
using Corvana.Desktop.Audio;

namespace Corvana.Tests.Desktop.Audio;

public class VoiceTests
{
    [Theory]
    [InlineData(true, new short[] { 5, 6, 1, 2 })]
    [InlineData(false, new short[] { 5, 6, 0, 0 })]
    public void A_clip_that_ends_inside_a_buffer_is_followed_by_its_start_or_by_silence(bool loops, short[] expected)
    {
        var voice = new Voice([1, 2, 3, 4, 5, 6], loops, pitch: 1, volume: 1);
        var buffer = new short[4];

        // The first read uses up samples 1 to 4, so the second starts with just 5 and 6 left.
        voice.Read(buffer);
        voice.Read(buffer);

        Assert.Equal(expected, buffer);
    }
}
