/*
 * Listens to the toggles from the start; when one reports that it is on, the others' samples are
 * hidden and its own is shown. Both arrays are matched by index.
 */
namespace CFramework;

/// <summary>Shows the one sample object that belongs to the toggle which was switched on last.</summary>
public sealed class JobSwithcer : Component
{
    public SceneObject[] sampleItems = [];
    public Toggle?[] toggleItems = [];

    /// <summary>
    /// The index of the sample taken as already shown, so sample 0 must be visible at the start.
    /// </summary>
    private int oldIndex;

    public void ChangeToggle(Toggle t)
    {
        for (var i = 0; t.IsOn && i < toggleItems.Length; i++)
        {
            if (toggleItems[i] != t)
            {
                sampleItems[i].SetActive(false);
            }
            else if (i != oldIndex)
            {
                sampleItems[i].SetActive(true);
                oldIndex = i;
            }
        }
    }

    protected override void WhenStarted()
    {
        foreach (var (index, toggle) in toggleItems.Index())
        {
            toggle?.Interactable |= index > 0;
            toggle?.Changed += _ => ChangeToggle(toggle);
        }
    }
}
