using System.Globalization;

namespace Cinnabar.Game.Tests;

/// <summary>Runs a test under a locale whose numbers and dates are not written the invariant way.</summary>
internal sealed class Locale : IDisposable
{
    private readonly CultureInfo usual = CultureInfo.CurrentCulture;

    /// <param name="name">"" for the invariant culture.</param>
    public Locale(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = usual;
}
