/*
 * Audits the campaign of one launch while the soak plays. Soak calls Check after a step; it turns
 * the live save into Books, tests the save file and the campaign for soundness, compares the
 * save's lists with the objects in play, and weighs money against goods since the previous Books.
 * A broken rule throws a PlaytestException, which ends the soak. CheckContinues stands apart: it
 * compares the save's text from before a relaunch with the campaign after it.
 */
using Newtonsoft.Json;

namespace Cordon.Playtest;

/// <summary>Watches one launch's campaign: its save stays sound, and every change of money and goods has a reason.</summary>
sealed class Auditor
{
    const string SavePath = Player.DataFolder + "/" + PlayerSaveLoadSystem.DefaultFileName;

    byte[]? checkedFile;
    Books? last;
    long checkedUntil;

    public static string? SaveFile() => Files.Exists(SavePath) ? Files.ReadText(SavePath) : null;

    /// <summary>Right after a launch: the campaign is the one that was in the file.</summary>
    public static void CheckContinues(string file)
    {
        var (saved, live) =
            (new Books(JsonConvert.DeserializeObject<PlayerSaveData>(file)!), new Books(PlayerDataMgr.Instance.saveData));
        // Goods are totals, so this compares what is owned and not where it lies.
        Require(live.Money == saved.Money && Books.Changes(saved.Goods, live.Goods).Count == 0, "The save did not reload.");
    }

    /// <summary>
    /// After every step. The campaign changes only on a press or a scene change, so mostly there is nothing to do.
    /// </summary>
    public void Check()
    {
        if (PlayerDataMgr.Existing is not { } campaign) return;
        byte[]? file = Files.Exists(SavePath) ? Files.ReadBytes(SavePath) : null;
        // Arrays compare by reference, so a different array counts as a new file. Without one, the
        // full check still runs once StepsPerSecond steps have passed since the last.
        if (file == checkedFile && Clock.StepCount < checkedUntil) return;
        checkedUntil = Clock.StepCount + Clock.StepsPerSecond;

        var books = new Books(campaign.saveData);
        if (file != checkedFile && file is not null) Require(SaveCheck.Problems(PlayerSaveLoadSystem.Load(SavePath)), "The file");
        Require(SaveCheck.Problems(campaign.saveData), "The campaign");
        CheckMirrors(campaign, books);
        // A fresh auditor has no earlier books, so its first check only sets the baseline.
        if (last is not null) CheckBalance(last, books);
        (checkedFile, last) = (file, books);
    }

    static void CheckMirrors(PlayerDataMgr campaign, Books books)
    {
        Require(Books.Changes(books.Stock, Tally(campaign.Storage, campaign.Trunk)).Count == 0,
            "The stock differs from the save's lists.");
        // The roster key serves as the index into Belongings, so it must lie below the save's
        // character count.
        foreach (var (key, stats) in campaign.currentSquad)
            Require(Books.Changes(books.Belongings[key], Held(stats)).Count == 0,
                $"What mercenary {key} holds differs from the save's lists.");

        static Dictionary<string, int> Tally(params ItemContainer[] containers) =>
            Books.Sum(containers.SelectMany(container => container.Stacks).Select(stack => (stack.Item.Id, stack.Count)));

        // Bare hands are lent for a battle and belong to nobody.
        static Dictionary<string, int> Held(CharacterStats stats) => Books.Sum(stats.bag.Select(line => (line.Key, line.Value))
            .Concat(new[] { stats.weapon.mainWeapon?.id, stats.weapon.subWeapon?.id }
                .OfType<string>().Where(id => id != Weapon.BareHandsId).Select(id => (id, 1))));
    }

    /// <summary>
    /// Income shows as a negative payment. Buying 3 at a price of 10 is a change of +3 and 30 paid;
    /// selling 2 at a sell value of 4 is a change of -2 and -8 paid.
    /// </summary>
    static void CheckBalance(Books before, Books after)
    {
        int paid = before.Money - after.Money;
        var changes = Books.Changes(before.Goods, after.Goods);
        string what = $"Paid {paid} while the goods changed by [{string.Join(", ", changes)}].";
        if (after.Belongings.Count != before.Belongings.Count)
        {
            // People come and go with their belongings, and leave everybody else's alone.
            var (fewer, more) = after.Belongings.Count < before.Belongings.Count ? (after, before) : (before, after);
            var rest = more.Belongings.AsEnumerable();
            bool othersKept = fewer.Belongings.TrueForAll(held =>
            {
                // Looks for the shorter list inside the longer one, in order: [A, C] is found in
                // [A, B, C] by passing over B, but [C, A] is not.
                rest = [.. rest.SkipWhile(other => Books.Changes(held, other).Count > 0)];
                bool found = rest.Any();
                rest = rest.Skip(1);
                return found;
            });
            // Leaving is free. Hiring must cost what the candidates' fees fell by: from 900 to 600
            // means 300 paid.
            int fees = fewer == after ? 0 : before.CandidateFees - after.CandidateFees;
            Require(othersKept && paid == fees && Books.Changes(before.Stock, after.Stock).Count == 0, what);
        }
        else if (changes.Count > 0)
        {
            Require(paid == changes.Sum(change =>
                change.Count * (change.Count > 0 ? Item.Of(change.Id).Price : Item.Of(change.Id).SellValue)), what);
        }
        else
        {
            // With the goods unchanged, money may only go out, and only if Welfare rose.
            Require(paid == 0 || paid > 0 && after.Welfare > before.Welfare, what);
        }
    }

    static void Require(IEnumerable<string> problems, string subject)
    {
        if (problems.FirstOrDefault() is { } problem) throw new PlaytestException($"{subject} is unsound: {problem}");
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new PlaytestException(otherwise);
    }
}
