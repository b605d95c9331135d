/*
 * Binds each button to its index at creation; a click stores that index and repaints all buttons
 * and pages. Buttons and pages are matched by position, so creation throws when their counts
 * differ.
 */
namespace CFramework;

/// <summary>A row of tab buttons: the selected one is coloured, and its page is shown.</summary>
public sealed class TabColorAreaCom : Component
{
    public Color selectColor;
    public Color unSelectColor;
    public List<Button> buttons = [];

    /// <summary>The pages, one for each button.</summary>
    public List<SceneObject> tabs = [];

    /// <summary>
    /// Set before creation, this picks the first page; an index without a button hides them all.
    /// </summary>
    public int currentIndex;

    public void OnClickButton(int i)
    {
        Log.Debug($"index::{i}");
        currentIndex = i;
        RefreshColors();
    }

    /// <summary>
    /// Taking the value as a parameter gives each handler its own copy, not the caller's changing
    /// loop variable.
    /// </summary>
    public void AddButtonListener<T>(Button btn, Action<T>? action, T para) => btn.Clicked += () => action?.Invoke(para);

    public void RefreshColors()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Face?.Color = i == currentIndex ? selectColor : unSelectColor;
            tabs[i].SetActive(i == currentIndex);
        }
    }

    protected override void WhenCreated()
    {
        if (buttons.Count != tabs.Count)
        {
            throw new InvalidOperationException("Tab buttons cannot match tab gameobjects!");
        }

        for (var i = 0; i < buttons.Count; i++)
        {
            AddButtonListener(buttons[i], OnClickButton, i);
        }

        RefreshColors();
    }
}
