/*
 * SetProgress loads the picture for the index, places the widget and starts the pop and the shake.
 * Tick closes it once dur has run, unless its bubble id is closed or its target goes first.
 */
namespace Cinnabar.Game.UI;

/// <summary>A face that pops up over a person, shakes, and shrinks away.</summary>
public sealed class EmotionContainerCom : NumberedWidget
{
    public Image emotionImage = null!;
    public int emotionIndex = 1;

    protected override bool EndsWithTarget => true;

    public override bool KeepsTalkOff => true;

    protected override bool WaitsForItsKind => true;

    public void SetProgress(Vector3 offset, SceneObject target, int index, float dur, bool changeScale, int i)
    {
        id = i;
        emotionIndex = index;
        this.changeScale = changeScale;
        emotionImage.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, $"Emotion/{index}");
        SetPosAndDuration(target, offset, dur);
        Tweens.Sequence(emotionImage.Owner)
            .Add(emotionImage.Owner.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .Add(emotionImage.Owner.ShakeRotation(1, 60, 8, 50));
    }

    protected override void Tick()
    {
        if (!isFinish && Elapsed >= duration)
        {
            // Set before the shrink, so that later ticks don't start it again; the image shrinks
            // here, and its end destroys the whole widget.
            isFinish = true;
            emotionImage.Owner.ScaleTo(0, ShrinkSeconds).Then(Owner.Destroy);
        }
    }
}
