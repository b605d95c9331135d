namespace CFramework;

/// <summary>Icons that burst from where money was earned and fly to the balance.</summary>
public static class ResourceAnimEffCom
{
    private const float ScatterRadius = 300;
    private const float GreatestTilt = 90;
    private const float BurstSeconds = 0.4f;
    private const float LongestHover = 0.5f;
    private const float FlightSeconds = 0.3f;

    /// <summary>
    /// How widely icons that must keep off a part of the screen burst beside it: across, and upwards only, in a narrow band,
    /// so as not to come down onto a toast or a mark over the city below.
    /// </summary>
    private static readonly Vector2 BesideRadius = new(70, 40);

    /// <summary>How long such icons take to rise past the part they keep off, before they fly on to the balance.</summary>
    private const float ClimbSeconds = 0.25f;

    /// <summary>The room left between such icons and the part they keep off.</summary>
    private const float Clearance = 12;

    /// <summary>
    /// Starts the icons. <paramref name="landed"/> is told, as each of them reaches the balance, what share of them has landed,
    /// so that the figure there climbs with the money as it arrives; it is told 1 once, with the last, or at once when there
    /// are none to fly. Answers how many icons set out.
    /// </summary>
    /// <param name="drawsDice">
    /// False for money that the clock pays: its icons spread in a fixed pattern, so that the show leaves the game's draws of
    /// the dice as they were, however fast the frames run beside the people's own draws.
    /// </param>
    /// <param name="keepOff">
    /// A part of the screen the icons keep off once they have set out, such as the clock and the notices under it: they burst
    /// to its right, rise past its top and only then turn to the balance.
    /// </param>
    /// <param name="counter">The bar that shows the balance, which the icons burst below and whose figures they keep off.</param>
    public static int CreateResourceEffect(
        Action<float>? landed, SceneObject? template, Vector3 start, Vector3 end, int coinNum, bool drawsDice = true,
        Rect? keepOff = null, Counter? counter = null)
    {
        var (flying, arrived, done) = (0, 0, false);
        void Report(float share)
        {
            if (!done)
            {
                done = share >= 1;
                landed?.Invoke(share);
            }
        }

        List<SceneObject> icons = [];
        for (var i = 0; i < coinNum; i++)
        {
            var index = i;
            Func<Toss> toss = drawsDice ? Toss.Drawn : () => Toss.Steady(index, coinNum);
            if (CreateCoinAnim(template, start, end, toss, keepOff, counter, () => Report((float)++arrived / flying)) is { } icon)
            {
                icons.Add(icon);
                flying++;
            }
        }

        if (flying == 0)
        {
            Report(1);
        }
        else
        {
            // An icon that dies on the way, with the panel it flew over, must not keep the balance from moving: the balance takes
            // the rest once none is left in the air. A fixed time for the flight ran out before the icons did where frames came
            // slowly, for each leg of the way starts on the frame after the last, and the counter showed the whole sum with
            // coins still on their way to it.
            _ = WhenAllGone(icons, () => Report(1));
        }

        return flying;
    }

    /// <summary>Flies one copy of the template, beside it, between two world positions. Answers whether it could.</summary>
    public static bool CreateCoinAnim(SceneObject? template, Vector3 pos, Vector3 toPos, Action? landed = null) =>
        CreateCoinAnim(template, pos, toPos, Toss.Drawn, keepOff: null, counter: null, landed) is not null;

    private static SceneObject? CreateCoinAnim(
        SceneObject? template, Vector3 pos, Vector3 toPos, Func<Toss> throwing, Rect? keepOff, Counter? counter,
        Action? landed)
    {
        if (template.IfAlive()?.Parent is not { } parent)
        {
            return null;
        }

        var toss = throwing();
        var icon = template!.Instantiate(parent);
        icon.LocalScale = Vector3.One;
        icon.LocalEuler = Vector3.UnitZ * toss.Tilt * GreatestTilt;
        icon.Position = pos;
        icon.SetActive(true);

        // Money earned near the screen's edge bursts only towards the inside, where the icons can be seen whole.
        var half = icon.Area.ScreenRect.Size / 2;

        // Icons that keep off a part set out beside it, not on it: sent off from a notice's sum, they covered its words for
        // the moment of the burst, the very moment the notice is read.
        if (keepOff is { } source && source.Overlaps(icon.Area.ScreenRect))
        {
            icon.Position = icon.Position with { X = source.Max.X + half.X + Clearance };
        }

        var burst = keepOff is { } part
            ? new Vector2(part.Max.X + half.X + Clearance + BesideRadius.X, icon.Position.Y)
                + (new Vector2(toss.Scatter.X, MathF.Abs(toss.Scatter.Y)) * BesideRadius)
            : icon.Position.XY() + (toss.Scatter * ScatterRadius);
        var smaller = 1f;
        if (keepOff is { } beside && counter is not null)
        {
            // They climb straight up from where they burst: beside the clock, too far to its right, they rose into the beds'
            // plate and crossed it to the balance. They burst left of the bar's other plates, as far as the part leaves room.
            burst.X = MathF.Min(burst.X, MathF.Max(counter.Aside - half.X, beside.Max.X + half.X + Clearance));

            // Where the plates leave less room beside the part than an icon takes, as the visitor's portrait does beside the
            // clock, the icons go up in single file, made small enough to pass between them.
            var room = counter.Aside - beside.Max.X - (2 * Clearance);
            if (room > 0 && room < 2 * half.X)
            {
                smaller = room / (2 * half.X);
                icon.LocalScale = new Vector3(smaller, smaller, 1);
                half *= smaller;
                burst.X = beside.Max.X + Clearance + half.X;
            }
        }

        var within = Within(icon);
        if (counter is not null)
        {
            // Burst on the bar, the icons would hide the figures they are about to change.
            within.Y = MathF.Max(-within.Y, MathF.Min(within.Y, counter.Bottom - half.Y - Clearance));
            var shy = icon.Add<ShyOfFigures>();
            (shy.Figures, shy.Largest) = (counter.Figures, smaller);
        }

        burst = Vector2.Clamp(burst, -Within(icon), within);
        var scattered = parent.ToLocal(burst.WithZ()) with { Z = 0 };
        void Land()
        {
            icon.Destroy();
            landed?.Invoke();
        }

        icon.MoveLocalTo(scattered, BurstSeconds).Then(() =>
        {
            if (keepOff is not { } part)
            {
                icon.MoveLocalTo(parent.ToLocal(toPos), FlightSeconds).After(toss.Hover * LongestHover).Then(Land);
                return;
            }

            // Straight up beside the part, and from above it to the balance, so that no icon crosses it on the way.
            var over = new Vector2(burst.X, MathF.Max(burst.Y, part.Max.Y + half.Y + Clearance)).WithZ();
            icon.MoveLocalTo(parent.ToLocal(over) with { Z = 0 }, ClimbSeconds).After(toss.Hover * LongestHover)
                .Then(() => icon.MoveLocalTo(parent.ToLocal(toPos), FlightSeconds).Then(Land));
        });
        return icon;
    }

    /// <summary>
    /// The bar the icons fly to: the height on the screen of its lower edge, where the figures on it that they must not
    /// hide lie now, and how far to the right the balance's own plate leaves the bar clear for them to climb into it.
    /// </summary>
    public sealed record Counter(float Bottom, Func<IEnumerable<Rect>> Figures, float Aside = float.PositiveInfinity);

    /// <summary>How an icon sets out: its tilt (-1 to 1), where in the unit circle it bursts to, its hover (0 to 1).</summary>
    private readonly record struct Toss(float Tilt, Vector2 Scatter, float Hover)
    {
        private static readonly float GoldenAngle = MathF.PI * (3 - MathF.Sqrt(5));

        // In the order the dice were always thrown for an icon.
        public static Toss Drawn()
        {
            var tilt = Dice.Range(-1f, 1f);
            var scatter = Dice.InsideCircle();
            return new Toss(tilt, scatter, Dice.Value);
        }

        /// <summary>The icons of a burst evenly over the circle, each turned and held a little unlike its neighbours.</summary>
        public static Toss Steady(int index, int count)
        {
            var (sin, cos) = MathF.SinCos(index * GoldenAngle);
            var spread = new Vector2(cos, sin) * MathF.Sqrt((index + 0.5f) / count);
            var hover = index * (GoldenAngle / MathF.Tau) % 1;
            return new Toss((2 * hover) - 1, spread, hover);
        }
    }

    /// <summary>How far from the middle of the screen the icon's centre may go and the icon still lie on it.</summary>
    private static Vector2 Within(SceneObject icon) => Vector2.Max(Vector2.Zero, (Screen.Size - icon.Area.ScreenRect.Size) / 2);

    private static async Routine WhenAllGone(List<SceneObject> icons, Action done)
    {
        await Wait.Until(() => icons.TrueForAll(icon => icon.IfAlive() is null));
        done();
    }
}
