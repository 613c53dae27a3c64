using System.Globalization;

namespace Brickvolley.Tests;

/// <summary>Changes the thread's culture until it is disposed.</summary>
sealed class CultureScope : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
