/*
 * Checks that sound reaches the device unbroken and that a missing or failing device costs one
 * warning, not the playing. Open picks SDL's driver and output file through hints, and PlayLoop
 * starts an endless clip of one steady value, so that a gap would show as a different sample.
 */
using System.Runtime.InteropServices;
using Engine.Sound;
using static SDL.SDL3;

namespace Desktop.Tests;

/// <summary>These run on the driver that writes to a file in place of a sound card.</summary>
public sealed class SoundDeviceTests : WorldTest
{
    [Fact]
    public void WhatPlaysReachesTheDeviceWithoutAGapWhileNoFrameRuns()
    {
        string file = Path.Combine(Host.DataFolder, "sound.raw");
        using (SoundDevice device = Open("disk", file))
        {
            PlayLoop();
            device.Update(playing: true);
            // Waits for 100000 bytes, or 25000 samples, with no frame run meanwhile, and gives up
            // after ten seconds.
            SpinWait.SpinUntil(() => new FileInfo(file).Length > 100_000, 10_000);
        }

        float[] samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray();
        // Silence before the start is skipped; a zero after it would be a second distinct value
        // and fail.
        Assert.Equal([0.25f], samples.SkipWhile(sample => sample == 0).Distinct());
        Assert.Empty(Warnings);
    }

    [Fact]
    public void WithoutADeviceThereIsOneWarningAndSourcesPlayOn()
    {
        using SoundDevice device = Open("no-such-driver", "");
        SoundSource source = PlayLoop();
        device.Update(playing: true);
        Assert.True(source.IsPlaying);
        Assert.Contains("no sound device", Assert.Single(Warnings));
    }

    [LinuxFact("Plays into /dev/full, which only Linux has.")]
    public void ADeviceThatFailsInPlayGivesOneWarningAndSourcesPlayOn()
    {
        using SoundDevice device = Open("disk", "/dev/full");
        SoundSource source = PlayLoop();
        // The failure arrives as an event some time later, so frames are run until a warning
        // appears. The further Frame below shows that it is not repeated.
        SpinWait.SpinUntil(() => Frame().Any(), 10_000);
        Assert.Contains("gone away", Assert.Single(Frame()));
        Assert.True(source.IsPlaying);

        IEnumerable<string> Frame()
        {
            SDL_PumpEvents();
            device.Update(playing: true);
            Host.Step();
            return Warnings;
        }
    }

    private SoundDevice Open(string driver, string file)
    {
        // Hints must be set before the device opens, and this priority outranks environment
        // variables.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new SoundDevice(Host.World);
    }

    private SoundSource PlayLoop()
    {
        var source = new SoundSource { Clip = Recorder.Steady(new Vector2(0.25f), 0.1f), Loop = true };
        new SceneObject().Add(source).Play();
        Host.Step();
        return source;
    }
}
