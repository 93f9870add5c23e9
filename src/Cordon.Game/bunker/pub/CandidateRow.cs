/*
 * Holds the controls of one candidate's row, which PubMgr fills and wires up.
 */
namespace Cordon.Game;

public sealed class CandidateRow : Component
{
    public required Image background;
    public required Button button;
    public required Toggle ticked;
    public required MercenaryTag tag;
    public required IReadOnlyList<Image> weaponKinds;
    public required Label costTxt;
}
