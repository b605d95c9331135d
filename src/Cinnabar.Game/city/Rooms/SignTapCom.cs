namespace Cinnabar.Game.City;

/// <summary>
/// A part of a plot's sign that stands above the ground, where the camera shows it beyond the plot's own edge: a click on it
/// is a click on the plot the sign stands on.
/// </summary>
public sealed class SignTapCom : Component, IClickable
{
    public void OnClick()
    {
        if (Owner.Parent?.GetAbove<IClickable>() is Component plot)
        {
            plot.Owner.Click();
        }
    }
}
