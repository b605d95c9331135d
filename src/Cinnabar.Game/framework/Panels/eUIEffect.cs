namespace CFramework;

/// <summary>The ways a panel comes and goes. The two alpha effects take their time but animate nothing.</summary>
public enum eUIEffect
{
    TweenAlphaIn,
    TweenHorizontalIn,
    TweenVerticalIn,
    TweenVerticalBottomIn,
    TweenScaleIn,
    TweenDuangScaleIn,
    TweenAlphaOut,
    TweenHorizontalOut,
    TweenVecticalOut,
    TweenVerticalBottomOut,
    TweenScaleOut,
}
