/*
 * Plays clips by name through sources kept under one scene object, which Init must find or create
 * first. PlayMusic builds a source for each name and keeps it until StopMusic, while PlaySound
 * draws sources from a pool per clip and limits how often a name may start. Both record their
 * source in the same dictionary, so a name already played as a sound is refused as music, and
 * StopMusic can end either.
 */
using Cinnabar.Engine.Audio;

namespace CFramework;

/// <summary>Plays music and pooled sounds. A missing clip plays nothing; muting is done by volume.</summary>
public class AudioManager(IAssetManager assetMgr, ISaveManager saveMgr) : IAudioManager
{
    public const float SOUND_CD = 0.1f;
    public const int MAX_SOUND_POOL_SIZE = 5;

    protected readonly ISaveManager saveMgr = saveMgr;

    private readonly Dictionary<string, SoundSource> musicSources = [];
    private readonly Dictionary<string, float> soundPlayTime = [];
    private SceneObject? ear;
    private SceneObject? soundRoot;
    private float audioVol = 1;
    private bool playSound = true;

    public void PlayMusic(string name, float v)
    {
        if (MayPlay() && !musicSources.ContainsKey(name) && BuildSource(name) is { } source)
        {
            source.Owner.Spawn(soundRoot);
            source.Loop = GetIsLoop(name);
            source.Volume = v;
            source.Play();
            musicSources[name] = source;
        }
    }

    public void StopMusic(string name)
    {
        if (musicSources.Remove(name, out var source) && source.IsAlive())
        {
            source.Stop();
            source.Owner.Destroy();
        }
    }

    public void PlaySound(string name, float v, bool autoDestroy)
    {
        // A start at 10.0 s blocks the same name up to and including 10.1 s; other names are
        // unaffected.
        var isCoolingDown = soundPlayTime.TryGetValue(name, out var lastTime) && Time.Now <= lastTime + SOUND_CD;
        if (!MayPlay() || isCoolingDown || !EnsurePool(name))
        {
            return;
        }

        var source = PoolManager.inst.Spawn(name).Spawn(soundRoot).Need<SoundSource>();
        source.Volume = v;
        source.Play();
        musicSources.TryAdd(name, source);
        soundPlayTime[name] = Time.Now;

        // The countdown runs on game time and the clip on real time, so a sped-up game would cut it short.
        AutoDestroyCom.AutoDestroy(source.Owner, autoDestroy ? source.Clip!.Length * Math.Max(1, Time.Scale) : 0);
    }

    public void SetVol(float v)
    {
        // The stored value is only reported by GetVol. Later plays use the volume they are given.
        audioVol = v;
        SetVolumes(v, _ => true);
    }

    public float GetVol() => audioVol;

    public void SetEnable(bool flag) => playSound = flag;

    public bool GetIsLoop(string name) => true;

    public void Init()
    {
        ear = FindOrCreate(nameof(ear));
        soundRoot = FindOrCreate(nameof(soundRoot));
    }

    public bool IsInited() => assetMgr.IsInited() && saveMgr.IsInited();

    public void Dispose()
    {
        ear?.Destroy();
        soundRoot?.Destroy();
    }

    /// <summary>Sets the volume of every source whose clip has a chosen name.</summary>
    protected static void SetVolumes(float volume, Func<string, bool> isChosen)
    {
        foreach (var source in SoundSource.All.Where(source => source.Clip is { } clip && isChosen(clip.Name)))
        {
            source.Volume = volume;
        }
    }

    private static SceneObject FindOrCreate(string name) => SceneObject.Find(name) ?? Lasting.Create<DontDestroyCom>(name).Owner;

    private bool MayPlay()
    {
        if (playSound)
        {
            // Overwrites whatever SetVol stored. The saved switch does not stop playback: only
            // SetEnable(false) makes this method refuse.
            audioVol = saveMgr.Load<SettingInfo>().sound ? 1 : 0;
        }

        return playSound;
    }

    /// <summary>
    /// Builds the pool on the first play of a name. A missing clip leaves no pool, so the answer is
    /// false and the next call looks for the clip again.
    /// </summary>
    private bool EnsurePool(string name)
    {
        var pools = PoolManager.inst;
        if (!pools.HasPool(name) && BuildSource(name) is { } template)
        {
            pools.AddPool(name, template.Owner, MAX_SOUND_POOL_SIZE);
        }

        return pools.HasPool(name);
    }

    private SoundSource? BuildSource(string name) => assetMgr.LoadFromResource<SoundClip>(eAssetType.Audio, name) is { } clip
        ? new SceneObject(name).Add(new SoundSource { Clip = clip })
        : null;
}
