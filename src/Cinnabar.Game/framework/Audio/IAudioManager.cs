namespace CFramework;

/// <summary>Plays looping music and short sounds by clip name.</summary>
public interface IAudioManager : IMgr
{
    void PlayMusic(string name, float v);

    void StopMusic(string name);

    /// <param name="autoDestroy">Whether the source goes back to its pool when the clip is over.</param>
    void PlaySound(string name, float v, bool autoDestroy);

    void SetVol(float v);

    float GetVol();

    void SetEnable(bool flag);
}
