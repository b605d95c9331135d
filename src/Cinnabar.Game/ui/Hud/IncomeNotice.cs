namespace Cinnabar.Game.UI;

/// <summary>
/// One income popup under the clock. It slides into its slot, stands a while and fades, its sum the same throughout: more
/// income comes with a notice of its own.
/// </summary>
internal sealed class IncomeNotice
{
    private const float MoveTime = 1;
    private const float DelayTime = 2;
    private const float FadeTime = 0.5f;

    /// <summary>
    /// How far to the right of its slot a popup sets out. Its slot lies close to the screen's left edge, and one that came
    /// from the left would be cut by it.
    /// </summary>
    private const float SlideIn = 120;

    /// <summary>How much of the way to a new resting height a notice goes in a second, at most all of it.</summary>
    private const float SettleRate = 12;

    private readonly SceneObject popup;
    private readonly Label count;
    private readonly GroupAlpha fade;
    private readonly float homeX;
    private readonly Action gone;
    private Tween? playing;
    private bool settled;

    /// <param name="template">The hidden popup that each notice is a copy of.</param>
    /// <param name="slot">The notice's slot under the clock, counted downwards.</param>
    /// <param name="height">The local height it comes to rest at: its slot's, or lower while a sign lies there.</param>
    /// <param name="gone">Frees the slot once the notice has faded.</param>
    public IncomeNotice(SceneObject template, int slot, float height, int money, string title, Action gone)
    {
        Slot = slot;
        // Each popup comes in sideways at its own slot: one that slid down from the clock would pass over those above it.
        popup = template.Instantiate(template.Parent);
        popup.At<Label>("titleTxt").Text = title;
        count = popup.At<Label>("CountTxt");
        var home = template.LocalPosition with { Y = height };
        homeX = home.X;
        popup.LocalPosition = home with { X = home.X + SlideIn };
        fade = popup.Need<GroupAlpha>();
        fade.Alpha = 0;
        this.gone = gone;
        count.Text = "+" + StringUtils.GetAmountStr(money);
        popup.SetActive(true);
        Play();
    }

    /// <summary>Whether the notice is still on the screen, and so can take more of its income.</summary>
    public bool IsShowing => popup.IsAlive();

    /// <summary>The panels that were open when the notice came: it is about none of the others.</summary>
    public required IReadOnlySet<UIObject> Before { get; init; }

    /// <summary>Whether the notice tells sums that waited under a panel, which join it one by one as they are told.</summary>
    public bool TellsHeld { get; init; }

    public int Slot { get; }

    /// <summary>Whether a panel or a lesson has hidden the notice since it came: what it tells was counted before.</summary>
    public bool WasHidden { get; private set; }

    /// <summary>Where the sum stands once the notice has come in: the coins it tells of set off from there.</summary>
    public Vector3 SumPoint =>
        popup.IsAlive() ? count.Owner.Position + new Vector3(homeX - popup.LocalPosition.X, 0, 0) : default;

    public bool LiesOn(Rect box) => ScreenPieces.Drawn(popup).Exists(piece => !piece.Intersect(box).IsEmpty);

    /// <summary>
    /// Whether the notice, come to rest at this local height, or the place that <paramref name="beside"/> finds for its coins
    /// from its drawn box, would lie on any of these boxes. One still sliding in is seen along the rest of its way too, each
    /// piece over all it passes: it came in over a name beside its slot, and only left it as it reached the slot. The pieces
    /// are copied before they are looked for again, for the search hands back one list each time.
    /// </summary>
    public bool WouldLieOn(float height, List<Rect> boxes, Func<Rect, Rect> beside)
    {
        var now = popup.LocalPosition;
        popup.LocalPosition = new Vector3(homeX, height, now.Z);
        List<Rect> pieces = [.. ScreenPieces.Drawn(popup)];
        if (now.X != homeX)
        {
            popup.LocalPosition = new Vector3(now.X, height, now.Z);
            var along = ScreenPieces.Drawn(popup);
            for (var i = 0; i < Math.Min(pieces.Count, along.Count); i++)
            {
                pieces[i] = pieces[i].Union(along[i]);
            }
        }

        popup.LocalPosition = now;
        if (pieces.Count > 0)
        {
            pieces.Add(beside(pieces.Aggregate((all, piece) => all.Union(piece))));
        }

        return pieces.Exists(piece => boxes.Exists(box => !piece.Intersect(box).IsEmpty));
    }

    /// <summary>
    /// Moves the notice up or down towards another resting height, quickly but not at a jump; one just put up takes it at once,
    /// for it slides in sideways, and it came in for a frame on what it goes down for.
    /// </summary>
    public void StandAt(float height)
    {
        var y = popup.LocalPosition.Y;
        var step = settled ? Math.Min(1, Time.Delta * SettleRate) : 1;
        settled = true;
        popup.LocalPosition = popup.LocalPosition with { Y = Math.Abs(height - y) < 0.5f ? height : y + ((height - y) * step) };
    }

    /// <summary>
    /// Hides the notice, its time standing still, or shows it again where it was: a panel opened over the HUD would cover
    /// the end of it with its roof.
    /// </summary>
    public void Hide(bool hidden)
    {
        WasHidden |= hidden;
        if (popup.IsAlive() && popup.ActiveSelf == hidden)
        {
            popup.SetActive(!hidden);
            playing?.IsPaused = hidden;
        }
    }

    /// <summary>Takes the notice off the screen at once and frees its slot.</summary>
    public void Dismiss()
    {
        popup.StopTweens();
        gone();
        popup.Destroy();
    }

    // One hidden under a panel waits there with its time still.
    private void Play()
    {
        playing = Tweens.Sequence(popup)
            .Add(popup.MoveLocalXTo(homeX, MoveTime).Eased(Ease.OutQuart))
            .With(fade.FadeTo(1, MoveTime / 2))
            .Wait(DelayTime)
            .Add(fade.FadeTo(0, FadeTime))
            .Then(() =>
            {
                gone();
                popup.Destroy();
            });
        playing.IsPaused = !popup.ActiveSelf;
    }
}
