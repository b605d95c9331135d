using System.Globalization;

namespace Cinnabar.Game.City;

/// <summary>The name plate on the sign of a locked room or zone.</summary>
public sealed partial class UnlockSignalCom : Component
{
    /// <summary>The board grows at most this much wider for a long name, rather than shrink its words past reading.</summary>
    private const float MostWidening = 1.75f;

    public Label nameTxt = null!;

    /// <summary>The board the name is written on, which widens with the plate; null for a sign that keeps its width.</summary>
    public SceneObject? board;

    /// <summary>The width of the plate on a board of its own width.</summary>
    public float plateWidth;
    /// <summary>
    /// A bare point at the foot of the sign, for the tutorial to tap: having no picture of its own, it is tapped in the middle
    /// of the light, with the hand kept off the name.
    /// </summary>
    public SceneObject tapPoint = null!;
    public SceneObject outSignal = null!;
    public SceneObject plusSignal = null!;

    public SceneObject shadowGo = null!;

    /// <summary>The signs standing in the city, for what floats over it to keep off their names.</summary>
    public static readonly List<UnlockSignalCom> Standing = [];

    /// <summary>Over a dimmed city the plus of a sign behind a panel's edge would seem to be one of its buttons.</summary>
    private static bool plusesAway;

    private bool beckons = true;

    public void SetName(string n)
    {
        nameTxt.Text = n;
        if (board is not null && plateWidth > 0)
        {
            // "Cellule de la Terre" would shrink to two tiny lines: the board widens until it holds the name on one line at
            // the plate's own size, and a name longer still wraps on the widest board. The size is never traded for the
            // width, for "Earth Cell" stood larger than "Dunking Room" beside it, as if the two were signs of different kinds.
            var needed = nameTxt.PreferredWidth;
            widening = Math.Clamp(needed / plateWidth, 1, MostWidening);
            nameTxt.Area.Size = nameTxt.Area.Size with { X = plateWidth * widening };
            StandAtScale();
        }
    }

    /// <summary>Where the name is seen on the screen; empty while it is hidden or blank.</summary>
    public Rect NameOnScreen(Camera camera)
    {
        return !nameTxt.Owner.IsActive || nameTxt.Text.Length == 0 ? default : PlateOnScreen(camera);
    }

    /// <summary>Where the name plate is on the screen, also while it is put away.</summary>
    private Rect PlateOnScreen(Camera camera)
    {
        var (local, world) = (nameTxt.Area.LocalRect, nameTxt.Owner.WorldMatrix);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (Vector2[])[local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)])
        {
            var seen = camera.WorldToScreen(Vector3.Transform(corner.WithZ(), world)).XY();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return new Rect(min, max);
    }

    /// <summary>Puts away the plus over every sign while a panel is up, or brings back those that beckon.</summary>
    public static void PutPlusesAway(bool away)
    {
        plusesAway = away;
        Standing.ForEach(sign => sign.plusSignal.SetActive(sign.beckons && !away && !sign.isPlusUnderHud));
    }

    protected override void WhenEnabled()
    {
        Standing.Add(this);
        plusSignal.SetActive(beckons && !plusesAway && !isPlusUnderHud);
    }

    protected override void WhenDisabled() => Standing.Remove(this);

    public void StartMove() => ShowMotion(true);

    public void StopMove() => ShowMotion(false);

    /// <summary>Beckons with the name once the player holds the rank; until then stands still and names the rank.</summary>
    public void SetNameOrRankNeeded(string name, int rankNeeded)
    {
        var isAllowed = DataStatic.player.GetOfficialRank() >= rankNeeded;
        SetName(isAllowed
            ? name
            : string.Format(
                CultureInfo.InvariantCulture,
                Mgr.localizationMgr.GetStr("Game_UnlocksAtRank"),
                DicStatic.GetOfficialRank(rankNeeded).LvIcon));
        ShowMotion(isAllowed);
    }

    private void ShowMotion(bool show)
    {
        beckons = show;
        outSignal.SetActive(show);
        plusSignal.SetActive(show && !plusesAway && !isPlusUnderHud);
        shadowGo.SetActive(show);
    }
}
