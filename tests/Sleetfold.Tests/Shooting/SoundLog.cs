using Sleetfold.Engine.Audio;
using Sleetfold.Engine.Hosting;

namespace Sleetfold.Tests.Shooting;

/// <summary>An audio device that keeps what was played: the clip, the object that played it and the frame, so a test hears the level.</summary>
public sealed class SoundLog : IAudioDevice
{
    public readonly record struct Played(string Clip, string Source, long Frame);

    private readonly HeadlessDriver _driver;

    private SoundLog(HeadlessDriver driver) => _driver = driver;

    public List<Played> Log { get; } = [];

    /// <summary>Puts a log in place of the engine's device from now on.</summary>
    public static SoundLog On(HeadlessDriver driver)
    {
        var log = new SoundLog(driver);
        driver.Engine.Services.Audio = log;
        return log;
    }

    /// <summary>The clips played since the log was put in place, in order, leaving out the music and the buttons' clicks.</summary>
    public IEnumerable<string> Effects(params string[] leaveOut) =>
        Log.Select(p => p.Clip).Where(c => !leaveOut.Contains(c));

    public bool IsSilent => false;
    public void Play(AudioSource source, AudioClip clip, bool loop) => Log.Add(new Played(clip.Name, source.GameObject.Name, _driver.Frame));
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => Log.Add(new Played(clip.Name, source.GameObject.Name, _driver.Frame));
    public void Stop(AudioSource source) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void SetPitch(AudioSource source, float pitch) { }
}
