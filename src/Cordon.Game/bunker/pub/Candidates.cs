/*
 * Stores a candidate as one entry in each of several parallel lists and builds the stats back from
 * them. The candidate's number is the index in every list, so the lists must grow and shrink
 * together. PubMgr appends when it renews the candidates and rebuilds them when it lists saved
 * ones.
 */
namespace Cordon.Game;

/// <summary>How the pub's candidates are spread over the save's lists.</summary>
static class Candidates
{
    extension(PlayerSaveData save)
    {
        public void AppendCandidate(CharacterStats stats, int cost)
        {
            save.soldierName.Add(stats.Name);
            save.soldierCharacterName.Add(stats.characterName);
            // Only the maximum is kept, so a rebuilt candidate has full HP.
            save.soldierHp.Add(stats.MaxHp);
            save.soldierSensitivity.Add(stats.sensivity);
            save.soldierAvoidRate.Add(stats.avoidRate);
            save.soldierConcentration.Add(stats.concentration);
            save.soldierWillPower.Add(stats.willpower);
            save.soldierSightDistance.Add(stats.sightDistance);
            // A candidate must carry a main weapon, as only its id is stored.
            save.soldierMainWeapon.Add(stats.weapon.mainWeapon!.id);
            save.soldierCost.Add(cost);
        }

        public CharacterStats BuildCandidate(int number)
        {
            var records = ScriptableMgr.Instance;
            // The record is found by name, and First throws if no record has it.
            var character = records.characterList.Values.First(record => record.name == save.soldierName[number]);
            var stats = new CharacterStats
            {
                character = character,
                characterName = save.soldierCharacterName[number],
                currentHp = save.soldierHp[number],
                MaxHp = save.soldierHp[number],
                sensivity = save.soldierSensitivity[number],
                avoidRate = save.soldierAvoidRate[number],
                concentration = save.soldierConcentration[number],
                willpower = save.soldierWillPower[number],
                sightDistance = save.soldierSightDistance[number],
                level = 1,
                bagLevel = 1,
                Weight = character.minHp,
                weapon = { mainWeapon = records.equippableList[save.soldierMainWeapon[number]] },
            };
            stats.Setting();
            return stats;
        }
    }
}
