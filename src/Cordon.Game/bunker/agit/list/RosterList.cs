namespace Cordon.Game;

/// <summary>The parts of the hideout's list window.</summary>
public sealed class RosterList : Component
{
    /// <summary>Condition, equipment and abilities.</summary>
    public required IReadOnlyList<RosterView> views;

    public required SceneObject characterListContent;

    /// <summary>Stands in the list while the roster is empty.</summary>
    public required SceneObject emptyLine;

    public required Label memberNumTxt;
    public required Button fireButton, fireAllButton;
}

public sealed record RosterView(Image Tab, SceneObject Headings, Template<RosterRow> Row);
