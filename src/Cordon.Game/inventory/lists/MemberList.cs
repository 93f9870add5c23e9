namespace Cordon.Game;

/// <summary>The <see cref="MemberCard"/>s of one list, each under the number that its window knows the mercenary by.</summary>
public sealed class MemberList(SceneObject content, Template<MemberCard> template)
{
    readonly Dictionary<int, MemberCard> cards = [];

    public int Count => cards.Count;

    public MemberCard this[int key] => cards[key];

    public void Show(IEnumerable<KeyValuePair<int, CharacterStats>> members, Action<int> select)
    {
        content.DestroyChildren();
        cards.Clear();
        foreach (var (key, stats) in members) (cards[key] = template.Create(content)).Show(stats, () => select(key));
    }

    public void Highlight(Predicate<int> isPicked)
    {
        foreach (var (key, card) in cards) card.SetPicked(isPicked(key));
    }
}
