namespace CFramework;

/// <summary>
/// Scrolls its label sideways, again and again, when a new text is wider than the frame. The label's children "Left" and
/// "Right" mark its ends.
/// </summary>
public sealed class MarqueeMoveCom : Component
{
    /// <summary>Long enough for the label to have been fitted to its new text.</summary>
    private const float CheckDelay = 0.1f;

    /// <summary>The frame's edges. Their parent is the frame.</summary>
    public SceneObject targetLeft = null!, targetRight = null!;

    /// <summary>Screen units in one frame at 120 a second.</summary>
    public Vector3 speed = new(0.192f, 0, 0);

    public float pauseTime = 1;

    private Label textCom = null!;
    private SceneObject selfLeft = null!;
    private SceneObject selfRight = null!;
    private string lastTxt = "";
    private Vector3 startPosition;
    private float resumeTime;
    private bool isMove;

    protected override void WhenCreated()
    {
        textCom = Owner.Need<Label>();
        selfLeft = Owner.At("Left");
        selfRight = Owner.At("Right");
        lastTxt = textCom.Text;
    }

    protected override void WhenDestroyed() => SupportBehavior.inst?.RemoveCb(Check);

    protected override void Tick()
    {
        if (textCom.Text != lastTxt)
        {
            lastTxt = textCom.Text;
            SupportBehavior.inst?.AddCbAfter(CheckDelay, Check);
        }

        if (!isMove || Time.Now < resumeTime)
        {
            return;
        }

        Owner.Position -= speed * Time.TunedFrames;
        if (selfRight.Position.X < targetRight.Position.X)
        {
            Owner.Position = startPosition;
            resumeTime = Time.Now + pauseTime;
        }
    }

    private void Check()
    {
        var frame = targetLeft.Parent!;
        resumeTime = 0;
        Owner.Position = frame.Position;
        isMove = selfRight.Position.X > targetRight.Position.X && Owner.Area.Width > frame.Area.Width;
        if (isMove)
        {
            Owner.SetX(frame.Position.X + targetLeft.Position.X - selfLeft.Position.X);
            startPosition = Owner.Position;
        }
    }
}
