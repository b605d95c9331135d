/*
 * Gathers the timetable's widgets by path when the component is created, then finds the rows below
 * the container and sets them up in the same step. ActivityTimePanel sorts those rows and fills
 * the header from them.
 */
namespace Cinnabar.Game.UI;

/// <summary>The widgets of the timetable's template.</summary>
public sealed class ActivityTimePanelCom : Component
{
    /// <summary>
    /// In the lesson MakeRoomOverTheRoof scales and shifts this image's owner, not the whole panel.
    /// </summary>
    public Image RootImg = null!;
    public Button CloseBtn = null!;
    public Image upbgImg = null!;
    public Image bgImg = null!;
    public Label TitleTxt = null!;
    public Image TimeImg = null!;
    public Image iconImg = null!;
    public Label timeTxt = null!;
    public Image ActiveImg = null!;
    public Image fillImg = null!;
    public Label infoTxt = null!;
    /// <summary>
    /// SortRows shows the child whose name equals the header row's name without "Item", so the two
    /// names must be kept in step.
    /// </summary>
    public SceneObject iconRoot = null!;
    public Image VerticalRootImg = null!;
    public ScrollView scrollRect = null!;
    public LayoutGroup VerticalContainerLygp = null!;

    /// <summary>The rows in the template's order, however they are sorted on screen.</summary>
    public List<ActivityTimeItemCom> itmes = [];

    protected override void WhenCreated()
    {
        var root = Owner.At("Root");
        RootImg = root.Need<Image>();
        CloseBtn = root.At<Button>("CloseBtn");
        upbgImg = root.At<Image>("upbg");
        bgImg = root.At<Image>("bg");
        TitleTxt = root.At<Label>("upbg/TitleTxt");
        TimeImg = root.At<Image>("Top/Time");
        iconImg = root.At<Image>("Top/Time/icon");
        timeTxt = root.At<Label>("Top/Time/timeTxt");
        ActiveImg = root.At<Image>("Top/Active");
        fillImg = root.At<Image>("Top/Active/fill");
        infoTxt = root.At<Label>("Top/Active/infoTxt");
        iconRoot = root.At("Top/Active/Icons");
        VerticalRootImg = root.At<Image>("VerticalRoot");
        scrollRect = root.At<ScrollView>("VerticalRoot");
        VerticalContainerLygp = root.At<LayoutGroup>("VerticalRoot/VerticalContainer");
        // The list's order matters to the header: where two prisoners' rows are open at once,
        // SortRows takes the first one here.
        itmes = VerticalContainerLygp.Owner.GetAllBelow<ActivityTimeItemCom>();
        // Fills the fields that sorting and the magnifiers read, so it must come before either. It
        // also adds a Button and a listener to the row, so it should run once for each.
        itmes.ForEach(row => row.Init());
    }
}
