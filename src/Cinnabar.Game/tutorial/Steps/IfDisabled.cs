namespace Cinnabar.Game.Tutorial;

/// <summary>What a <see cref="ClickTutorial"/> does about a button that its panel has disabled.</summary>
public enum IfDisabled
{
    /// <summary>It is expected to be enabled in a moment.</summary>
    Wait,

    /// <summary>In every frame, since a pay button disables itself anew whenever the balance changes.</summary>
    Enable,

    /// <summary>There is nothing to press it for, and the step ends.</summary>
    Skip,
}
