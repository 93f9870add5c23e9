namespace Cordon.Engine;

/// <summary>A text file of the content. The file name, with its folder and extension, is for error messages.</summary>
public sealed record TextResource(string FileName, string Text);
