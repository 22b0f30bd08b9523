namespace Engine;

/// <summary>The text of a prop, and the path by which its faults are reported.</summary>
public sealed record PropFile(string Path, string Text);
