namespace CFramework;

/// <summary>
/// Plays a clip on each of several players. Name i serves both <c>anims[i]</c> and <c>lanims[i]</c>; an empty one skips.
/// </summary>
public sealed class AnimsPlayerCom : EnvAnimCom
{
    public List<ClipPlayer> anims = [];
    public List<ClipPlayer> lanims = [];
    public List<string> animNames = [];
    public List<string> animEndNames = [];

    public override void PlayAnim() => Play(animNames);

    public override void PlayEndAnim() => Play(animEndNames);

    private void Play(List<string> names)
    {
        foreach (var (player, name) in anims.Zip(names).Concat(lanims.Zip(names)))
        {
            if (!string.IsNullOrEmpty(name))
            {
                player.Play(name);
            }
        }
    }
}
