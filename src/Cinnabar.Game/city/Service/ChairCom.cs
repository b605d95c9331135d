/*
 * Shows or hides the parts of a chair named "cube", found in any letter case throughout its
 * subtree; seating and timing come from the base class.
 */
namespace Cinnabar.Game.City;

/// <summary>A place at a dining table.</summary>
public sealed class ChairCom : NoLevelInteractiveCom
{
    public void ShowCube() => SetCubesActive(true);

    public void HideCube() => SetCubesActive(false);

    private void SetCubesActive(bool active)
    {
        foreach (var part in Owner.Subtree().Where(part => part.Name.Equals("cube", StringComparison.OrdinalIgnoreCase)))
        {
            part.SetActive(active);
        }
    }
}
