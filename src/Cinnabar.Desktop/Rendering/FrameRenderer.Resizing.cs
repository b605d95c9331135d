using Cinnabar.Desktop.Hosting;

namespace Cinnabar.Desktop.Rendering;

// Every size of the window paints the drawings and portraits afresh, and those of the old sizes would stay in memory for good:
// the caches would keep them, and the heaps would keep what the caches let go of.
public sealed partial class FrameRenderer
{
    /// <summary>How long the window must keep its size before the memory of the old sizes is handed back.</summary>
    private const int SettlingFrames = 30;

    /// <summary>
    /// Drawn frames between two hand-backs of the shader compiler's code and of the C heap's free pages: a panel or an effect
    /// seen for the first time has its shaders compiled, which brings the compiler's code back for a while, and a software
    /// renderer leaves pages free all over the heap as it draws. The two take some 8 ms together, every ten seconds or so.
    /// </summary>
    public const int HandBackFrames = 600;

    /// <summary>
    /// A picture that Skia keeps but has not drawn for this long is let go of at the hand-back: the interface of a scene draws
    /// the same ones frame after frame, and those of a panel closed a while ago are painted again if it opens.
    /// </summary>
    private const long UnusedPictureMilliseconds = 10_000;

    private int framesUnsettled = -1;
    private int framesToHandBack = HandBackFrames;

    /// <summary>Hands back what the heaps hold but nothing uses, once the window has kept its size and state a moment.</summary>
    public void GiveBackSoon() => framesUnsettled = 0;

    private void Resized()
    {
        Painter.ForgetSizes();
        portraits.Clear();
        skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        GiveBackSoon();
    }

    private void GiveBackWhenDue()
    {
        if (--framesToHandBack == 0)
        {
            framesToHandBack = HandBackFrames;
            Memory.ReleaseIdleCode();
            skia.PurgeUnusedResources(UnusedPictureMilliseconds);
            Memory.TrimNativeHeap();
        }

        if (framesUnsettled >= 0 && ++framesUnsettled > SettlingFrames)
        {
            framesUnsettled = -1;
            Memory.GiveBack();
        }
    }
}
