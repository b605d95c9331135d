/*
 * Turns the player's saved sound and music switches into volumes of 1 or 0 and plays the game's
 * fixed clips with them. PlayBGM reads both switches before it starts the music, and the sound
 * methods rely on that having happened, since they pass the stored volume on as it is.
 */
namespace CFramework;

/// <summary>The game's music and sounds, at the volumes that the player's two switches allow.</summary>
public sealed class GameAudioManager(IAssetManager assetMgr, ISaveManager saveMgr) : AudioManager(assetMgr, saveMgr)
{
    private const string Music = "Bgm_1";
    /// <summary>
    /// Lies outside the volumes 0 and 1, so it can mark a switch that was not read yet.
    /// </summary>
    private const float Unread = -1;

    private float soundV = Unread;
    private float musicV = Unread;

    public void InitSoundNMusic()
    {
        if (soundV == Unread)
        {
            var settings = saveMgr.Load<SettingInfo>();
            (soundV, musicV) = (Volume(settings.sound), Volume(settings.bgm));
        }
    }

    public void PlayBGM()
    {
        InitSoundNMusic();
        PlayMusic(Music, musicV);
    }

    public void PlayTap() => Play("tamsel_tap");

    public void PlayWindowOpen() => Play("tamsel_window_open");

    public void PlayCoinsCollect() => Play("tamsel_coins_collect");

    public void PlayMoneyDrop() => Play("moneyDrop");

    public void PlayUpgrade() => Play("upgrade");

    public void PlayChickenCrow() => Play("chickenCrow");

    public void EnableSound(bool flag)
    {
        ChangeSettings(settings => settings.sound = flag);
        soundV = Volume(flag);
        SetVolumes(soundV, clip => clip != Music);
    }

    /// <summary>
    /// Music that is switched off keeps running at volume 0, so switching it on again needs no new
    /// PlayMusic.
    /// </summary>
    public void EnableMusic(bool flag)
    {
        ChangeSettings(settings => settings.bgm = flag);
        musicV = Volume(flag);
        SetVolumes(musicV, clip => clip == Music);
    }

    public void OpenBgmOnRV() => SetMusicAroundVideo(1);

    public void CloseBgmOnRV() => SetMusicAroundVideo(0);

    private static float Volume(bool isOn) => isOn ? 1 : 0;

    private void Play(string clip) => PlaySound(clip, soundV, autoDestroy: true);

    private void ChangeSettings(Action<SettingInfo> change)
    {
        var settings = saveMgr.Load<SettingInfo>();
        change(settings);
        saveMgr.Save(settings);
    }

    private void SetMusicAroundVideo(float volume)
    {
        // Without this check, the call that restores the volume to 1 would make music audible that
        // the player has switched off.
        if (saveMgr.Load<SettingInfo>().bgm)
        {
            SetVolumes(volume, clip => clip == Music);
        }
    }
}
