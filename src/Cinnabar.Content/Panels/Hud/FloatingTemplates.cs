/*
 * Builds the templates that MainPanelTemplate places under its root as FloatLayer. Each method
 * assembles one object and hands its component direct references to the parts it drives, caught
 * with Keep or looked up by child name, so renaming a child means changing its lookup too. Most
 * roots are bare points with the visible part offset from them, which leaves the root free to mark
 * a position.
 */
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>
/// The hidden templates of everything that floats over the city. All but the talk bubble are drawn at half this size in the
/// overview, and at a little over it close up.
/// </summary>
internal static class FloatingTemplates
{
    private static readonly Color WorkGreen = Color.Hex(0x5FCB6E);

    /// <summary>
    /// Hiding happens here for the whole list, so a template added to the array needs no Hidden of
    /// its own.
    /// </summary>
    public static SceneObject Layer(string name) => Group(name,
        new[]
        {
            ZoneTip(), CountDown(), Gauge<PrisonInfluenceCom>("InfluenceContainer", WorkGreen, "heart"),
            Gauge<PrisonHpCom>("HpContainer", Color.Hex(0xE8563C), "shield"), PlainRing(), WorkRing(), Emotion(), Need(),
            ReleaseMark(), Money(), Talk(),
        }.Select(template => template.Hidden()));

    private static SceneObject Talk()
    {
        // The holder's origin is the speaker's crown; the tail ends just above it.
        var bubble = Bubble("Bubble", "", 400).Pin(Align.Bottom, 0, 26);
        return Point("TalkContainer").Holding(bubble).With(new BubbleCom { bubbleTxt = bubble.At<Label>("Text") });
    }

    /// <summary>
    /// Both prisoner bars share this build. The constraint to PrisonerBar is what lets the
    /// initializer below set the same three image fields on either type.
    /// </summary>
    private static SceneObject Gauge<T>(string name, Color color, string emblem) where T : PrisonerBar, new()
    {
        const float width = 36;
        const float height = 130;
        // The window clips with a radius of half its width, 18, which rounds the ends of the
        // column. The mark lies between the empty ground and the fill, so it shows only where the
        // fill leaves it uncovered. Shine, emblem and star stand outside the window and are not
        // clipped.
        var tube = Picture("Tube", "Hud/gauge", 64, 160).Holding(
            Box("Window", width, height,
                Patch("Empty", Color.Hex(0xFBF3DF), width, height),
                Patch("Mark", Color.Hex(0xF2B938), width, height).Keep(out Image mark),
                Patch("Fill", color, width, height).Keep(out Image fill)).Moved(0, 2).Clipping(width / 2),
            Patch("Shine", Color.White.WithAlpha(0.3f), 8, height - 30, 4).Moved(-8, 2),
            Icon("Emblem", emblem, 56).Moved(0, -82),
            Icon("Full", "star", 84).Moved(0, 78).Hidden().Keep(out Image full));

        // A dozen bathers each carry one, and must still be seen.
        return Point(name).Holding(tube.Zoomed(0.55f).Moved(0, -20))
            .With(new T { fillImage = fill, fillMaskImage = mark, fullImage = full });
    }

    /// <summary>
    /// Here the ring itself is the root, with no point above it.
    /// </summary>
    private static SceneObject PlainRing()
    {
        var ring = Ring("CircleProgress", WorkGreen, 150, 0);
        return ring.With(new CircleProgressCom { fillImage = ring.At<Image>("Fill") });
    }

    private static SceneObject WorkRing()
    {
        // One instance serves twice: it is attached to the ring and also given to the root's
        // component as speedBtn. A second instance there would belong to no object.
        var hold = new CircleSpeedBtnEvent();
        var ring = Ring("SpeedBtn", WorkGreen, 176, 0).Pressable(sinks: false).With(hold).Holding(
            Group("Icons", Icon("Sweeping", "broom", 92).Hidden(), Icon("Writing", "brush", 92).Hidden())
                .Keep(out SceneObject icons));
        return Point("CircleClickProgress").Holding(ring.Moved(0, 20))
            .With(new CircleClickProgressCom { fillImage = ring.At<Image>("Fill"), speedBtn = hold, iconRoot = icons });
    }

    /// <summary>
    /// The face starts at zero scale, so showing the container reveals nothing until the face is
    /// scaled up.
    /// </summary>
    private static SceneObject Emotion() => Point("EmotionContainer")
        .Holding(Icon("Face", "Emotion/1", 150).Zoomed(0).Keep(out Image face))
        .With(new EmotionContainerCom { emotionImage = face });

    private static SceneObject Need()
    {
        // Pressable comes first, because the button is fetched from the balloon below.
        var balloon = Balloon("Button", "PrisonerNeed/1", 184).Pressable().Moved(0, 56)
            .Holding(Icon("Coin", "coin", 72).Pin(Align.TopRight, -14, -10));
        return Point("PrisonerNeedGo").Holding(balloon)
            .With(new PrisonerNeedCom { clickBtn = balloon.Need<Button>(), iconImage = balloon.At<Image>("Icon") });
    }

    private static SceneObject ReleaseMark() => Point("ReleaseBubbleContainer")
        .Holding(Balloon("Button", "Hud/release", 140).Pressable().Moved(0, 30).Keep(out Button button))
        .With(new ReleaseBubbleCom { clickBtn = button });

    /// <summary>
    /// The component moves the inner amount's area, not the root, which can stay where the money
    /// was earned.
    /// </summary>
    private static SceneObject Money() => Point("RewardMoney")
        .Holding(Amount("Amount", "coin", "", Look.Money.Sized(84), 600).Keep(out SceneObject amount))
        .With(new RewardMoneyMoveCom { rising = amount.Need<Area>(), moneyTxt = amount.At<Label>("Text") });

    /// <summary>
    /// Name and bar are both shifted 38 to the right to make room for the hammer at the plate's
    /// left end. The name's box spans 6 to 70 above the centre and the bar 2 to 66 below it, so
    /// they do not touch.
    /// </summary>
    private static SceneObject CountDown()
    {
        // The time is added to the bar after its fill exists, so the digits lie over the fill.
        var bar = Bar("Bar", Tone.Jade, 380, 64).Moved(38, -34);
        var fill = bar.At<Image>("Fill");
        var plate = Picture("Plate", "Frame/board", 520, 176)
            .Holding(
                Text("NameTxt", "", Look.Light.Sized(44), 380, 64).Moved(38, 38).Keep(out Label name),
                bar.Holding(Text("TimeTxt", "", Look.Light.Sized(40), 0).Fill(12, 0, 12, 2).Keep(out Label time)),
                Box("Hammer", 110, 110, Icon("Icon", "hammer", 110).Bobbing(0, 12, 0.3f)).Pin(Align.Left, 2));
        return Point("CountDownContainer").Holding(plate)
            .With(new CountDownContainerCom { plate = plate, roomNameTxt = name, timeTxt = time, fillImg = fill });
    }

    /// <summary>
    /// The component gets the boxes of no size, not the balloons, so it can switch a mark without
    /// touching the balloon's bobbing. Neither box starts hidden by itself; only the container
    /// does.
    /// </summary>
    private static SceneObject ZoneTip() => Point("ZoneTipContainer")
        .Holding(
            Box("Unlock", 0, 0, Balloon("Mark", "hammer", 124).Bobbing(0, 22)).Keep(out SceneObject unlock),
            Box("Upgrade", 0, 0, Balloon("Mark", "upgrade", 124).Bobbing(0, 22)).Keep(out SceneObject upgrade))
        .With(new ZoneTipContainerCom { unlock = unlock, upgrade = upgrade });
}
