/*
 * Plays out how a battle ends for the hero: lost pieces drain his health, zero health leads to
 * defeat, and coins, wins, wave ends and unfinished blows are settled around that moment. Tests
 * either bite pieces through the TakeDamage component or set his health to zero directly, then
 * wait past the delay before the outcome. The test class itself listens for wins and counts them
 * in _wins.
 */
using Loot;
using MoneyHandler;
using Taborix.Game.Battle.Damage;
using Taborix.Game.Core;
using Taborix.Game.Entities;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Hero;

public sealed class HeroOutcomeTests : TrainingGroundTest, IAnyWinGameListener
{
    private int _wins;

    /// <summary>
    /// The list is built anew on each read, so after a loss its first entry is a piece that still
    /// stands in sight.
    /// </summary>
    private static List<GameEntity> PiecesInSight => [.. Battle.GetGroup(
        GameMatcher.PlayerPiece.NoneOf(GameMatcher.Hide, GameMatcher.StartDeathAnimation))];

    private int Coins => Resolve<LootService>().GetResourceCount(ResourceType.Soft);

    void IAnyWinGameListener.OnAnyWinGame(GameEntity entity) => _wins++;

    [Fact]
    public void EachLostPieceCostsItsShareAndHeFallsWithTheLastHiddenOne()
    {
        var pieces = Battle.GetGroup(GameMatcher.PlayerPiece).Count;
        // Some pieces must start hidden, or the loop would not show that they come into sight as
        // others fall.
        Assert.True(PiecesInSight.Count < pieces);

        for (var lost = 1; lost <= pieces; lost++)
        {
            Assert.False(Hero.IsDyingOrDead());
            Bite(PiecesInSight[0], 1000f);
            Tester.Wait(0.5f);
            // Only the piece's share is lost, whatever the size of the bite: with 30 health and
            // shares of 10, two lost pieces leave 10.
            Assert.Equal(Hero.maxHealth.value - (lost * Hero.onePieceHealth.value), Hero.health.value);
        }

        Tester.Wait(1.5f);
        Assert.True(GameManager.isDefeatState);
    }

    [Fact]
    public void ABiteIsReportedAfterDefenceAndNeverAboveWhatThePieceHadLeft()
    {
        var piece = PiecesInSight[0];
        piece.ReplaceDefence(0.25f);
        piece.ReplaceHealth(10f);
        var view = (ITakeDamageListener)piece.viewObject.value;

        // A defence of 0.25 turns 8 into 6. The next bite of 80 would still be 60, so it is cut to
        // the 10 health left, which the first report has not lowered.
        view.OnTakeDamage(piece, 8f, Vector3.Zero, 0f, DamageType.None);
        Assert.Equal(6f, piece.playerTakeDamage.damage);

        view.OnTakeDamage(piece, 80f, Vector3.Zero, 0f, DamageType.None);
        Assert.Equal(10f, piece.playerTakeDamage.damage);

        // Health already below zero must give a report of 0, not a negative one.
        piece.ReplaceHealth(-5f);
        view.OnTakeDamage(piece, 8f, Vector3.Zero, 0f, DamageType.None);
        Assert.Equal(0f, piece.playerTakeDamage.damage);
    }

    [Fact]
    public void ALostPieceFreesItsOwnBitersOnly()
    {
        var (lost, kept) = (PiecesInSight[0], PiecesInSight[1]);
        var (freed, busy) = (AddDummy(9f, 0f), AddDummy(-9f, 0f));
        freed.AddAttackTarget(lost.hashCode.value);
        freed.AddPiecePointNumber(0);
        busy.AddAttackTarget(kept.hashCode.value);

        Bite(lost, 1000f);
        Tester.Wait(0.5f);

        Assert.Equal((false, false, true), (freed.hasAttackTarget, freed.hasPiecePointNumber, busy.hasAttackTarget));
    }

    [Fact]
    public void TheCoinsOnTheFieldAreHisWhenHeFalls()
    {
        // Wave 2 keeps the consolation for a first-wave defeat out of the sum, leaving 5 + 6 = 11.
        Battle.RequireWaveManager().wave.value = 2;
        Battle.RequestLoot(ResourceType.Soft, 5f, new Vector3(7f, 0f, 0f));
        Battle.RequestLoot(ResourceType.Soft, 6f, new Vector3(-7f, 0f, 0f));
        Tester.Wait(1f);
        var before = Coins;

        Hero.ReplaceHealth(0f);
        Tester.Wait(1.4f);

        Assert.Equal(11, Coins - before);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyAFirstWaveDefeatIsConsoled(int wave, bool isConsoled)
    {
        Battle.RequireWaveManager().wave.value = wave;
        var before = Coins;

        Hero.ReplaceHealth(0f);
        Tester.Wait(2f);

        Assert.Equal(isConsoled ? Resolve<LevelPresenter>().WaveConfig.DefaultWaveReward : 0, Coins - before);
    }

    /// <summary>
    /// The win timer and the fall start together. A win after one second comes before the defeat
    /// and stands; after two seconds it comes too late.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(2f, false)]
    public void OfAWinAndADefeatThatOverlapTheFirstStands(float secondsToWin, bool isWon)
    {
        Battle.CreateEntity().AddAnyWinGameListener(this);

        Battle.CreateEntity().isPlayerWin = true;
        Battle.CreateEntity().AddWinLevelTimer(secondsToWin);
        Hero.ReplaceHealth(0f);
        Tester.Wait(3f);

        Assert.Equal((isWon ? 1 : 0, !isWon), (_wins, GameManager.isDefeatState));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEndOfAWaveNeverPutsAFallenHeroBackOnHisFeet(bool waveEndsFirst)
    {
        Battle.RequireWaveManager().isEndWave = waveEndsFirst;
        Tester.Wait(0.1f);
        Hero.ReplaceHealth(0f);
        Tester.Wait(0.1f);
        // The flag flips here, so the wave ends before the fall in one case and after it in the
        // other.
        Battle.RequireWaveManager().isEndWave = !waveEndsFirst;
        Tester.Wait(3f);

        Assert.True(Hero.isDeathState);
    }

    [Fact]
    public void ABlowThatWasBeingWoundUpDiesWithHim()
    {
        AddDummy(5f, 0f);
        Hero.isAutoAttack = true;
        // Three frames are enough to begin a blow but not to land it.
        RunFrames(3);

        Hero.ReplaceHealth(0f);
        Watch(2f);

        Assert.Empty(Hits);
    }

    private static void Bite(GameEntity piece, float damage) =>
        piece.ReplaceTakeDamage(damage, Vector3.Zero, 0f, DamageType.None);
}
