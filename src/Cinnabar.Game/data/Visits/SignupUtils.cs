/*
 * Forwards sign-up calls to PlayerStatic, which saves a successful sign-up before returning true.
 */
namespace Cinnabar.Game.Data;

/// <summary>The daily sign-up.</summary>
public static class SignupUtils
{
    public static int GetSignupDays() => PlayerStatic.GetSignupDays();
    public static bool Signup() => PlayerStatic.Signup();
    public static bool CanSignup() => PlayerStatic.CanSignup();
}
