using System.Text.RegularExpressions;
using Brickvolley.Desktop;

namespace Brickvolley.Tests.Window;

/// <summary>Finds things in a snapshot by the names that <see cref="GameWindow"/> takes.</summary>
public static class SnapshotSearch
{
    extension(Snapshot view)
    {
        /// <summary>The topmost control of that name within reach, or null.</summary>
        public Snapshot.Control? Find(string name) =>
            view.Controls.LastOrDefault(control => IsNamed(control.Path, name));

        /// <summary>What the first label of that name says, or null if none is shown.</summary>
        public string? TextOf(string name) => view.Labels.FirstOrDefault(label => IsNamed(label.Path, name))?.Text;

        public bool Shows(string text) => view.Labels.Any(label => label.Text == text);
    }

    static bool IsNamed(string path, string name) =>
        Regex.IsMatch(path, $"/{string.Join("/(.*/)?", name.Split('/').Select(Regex.Escape))}$");
}
