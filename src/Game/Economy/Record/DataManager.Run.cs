namespace Torvik.Game.Economy;

// The running values of a run, and what its end adds to the record.
public sealed partial class DataManager
{
    /// <summary>1, or 2 while the score booster runs.</summary>
    public float scoreMult = 1;
    public float score;
    /// <summary>Grows with the score multiplier, so it is not quite the metres moved.</summary>
    public float Rundistance;
    public int levelCoins;
    /// <summary>The run's tokens as the results screen counts them; cleared when the player leaves that screen.</summary>
    public int levelPremiumCoins;
    /// <summary>The run's tokens as the in-run display shows them.</summary>
    public int levelCurrency;
    public int collisions;
    public float timeSurvived;
    public int megaNaansinthisRun;
    public bool isHighScore;

    int _runNumber = -1;
    (int Value, string Text) shownCoins = (0, "0");

    /// <summary>Runs started.</summary>
    public int RunNumber
    {
        get => _runNumber >= 0 ? _runNumber : _runNumber = GetInt(Keys.RunNumber);
        set => Prefs.SetInt(Keys.RunNumber, _runNumber = value);
    }

    protected override void OnUpdate()
    {
        var game = GameManager.instance;
        if (!game.IsAlive() || !game.gameActive || game._gamePaused) return;

        timeSurvived += Clock.Delta;
        if (shownCoins.Value != levelCoins) shownCoins = (levelCoins, levelCoins.ToString());
        guiManager.inGameCoins.Text = shownCoins.Text;
    }

    /// <summary>Scores the metres moved in one step.</summary>
    public void addToScore(float amount)
    {
        score += scoreMult * amount * (GetProgressionLevel() + 1);
        Rundistance += scoreMult * amount;
        guiManager.setInGameScore(Nearest(score));
    }

    public int getScore(bool withMultiplier) => Nearest(withMultiplier ? score * missionManager.scoreMultiplier : score);

    public int GetRunDistance() => Nearest(Rundistance);

    public void addToCoins(int amount)
    {
        levelCoins = Amounts.Balance(levelCoins, amount);
        guiManager.setInGameCoinCount(levelCoins);
    }

    public int getLevelCoins() => levelCoins;

    /// <summary>Adds to the count; it does not replace it.</summary>
    public void setLevelPremiumCoins(int amount) => levelPremiumCoins = Amounts.Balance(levelPremiumCoins, amount);

    public int getLevelPremiumCoins() => levelPremiumCoins;

    /// <summary>Tokens join the balance as they are picked up, unlike coins.</summary>
    public void addToCurrency(int amount)
    {
        levelCurrency = Amounts.Balance(levelCurrency, amount);
        guiManager.setInGameCurrencyCount(levelCurrency);
        UpdateReviveCount(amount);
    }

    public void obstacleCollision() => collisions++;

    public int getCollisionCount() => collisions;

    public float GetPlayerTimeSurvived() => timeSurvived;

    public void ResetTimePlayerSurvived() => timeSurvived = 0;

    public void IncrementMegaNaansInThisRun() => megaNaansinthisRun++;

    public int GetMegaNaansInThisRun() => megaNaansinthisRun;

    /// <summary>Clears the running values for a new run.</summary>
    public void reset()
    {
        scoreMult = 1;
        score = Rundistance = timeSurvived = totalMovedDistanceForMission = 0;
        levelCoins = levelCurrency = collisions = 0;
        numOfMilestonePowerUpCollected = megaNaansinthisRun = JumpCount_OneRun = 0;
        isHighScore = false;

        guiManager.setInGameScore(0);
        guiManager.setInGameCoinCount(levelCoins);
        guiManager.setInGameCurrencyCount(levelCurrency);
        SetCumulativeDistanceMovedForMission(0);
        SetCumulativeDistanceMovedForMission_NoCoins(0);
    }

    /// <summary>Settles the finished run into the lasting values; called once per run.</summary>
    public void gameOver()
    {
        int finalScore = Nearest(score);
        if (finalScore > getHighScore())
        {
            if (getHighScore() != 0) SetBeatYourOwnScoreCount(GetBeatYourOwnScoreCount() + 1);
            setHighScore(finalScore);
            isHighScore = true;
        }

        if (finalScore > GetUnsubmittedHighScore()) SetUnsubmittedHighScore(finalScore);

        adjustTotalCoins(levelCoins, "Run");
        adjustMissionCoins(levelCoins);
        CurrencyReport.Earned(CurrencyReport.Coins, levelCoins, "run_completion");
        UpdateTotalTimePlayerSurvived();
        UpdateMaxMegaNaansInOneRunCount();
    }

    public int getHighScore() => GetSecure(Keys.HighScore);
    public void setHighScore(int score) => SetSecure(Keys.HighScore, score);

    /// <summary>The best score that the score server has not been told of.</summary>
    public int GetUnsubmittedHighScore() => GetSecure(Keys.UnsubmittedHighScore);
    public void SetUnsubmittedHighScore(int score) => SetSecure(Keys.UnsubmittedHighScore, score);

    public int GetBeatYourOwnScoreCount() => GetInt(Keys.BeatYourOwnScoreCount);
    public void SetBeatYourOwnScoreCount(int count) => Prefs.SetInt(Keys.BeatYourOwnScoreCount, count);

    public int GetScoreOnPause() => GetSecure(Keys.ScoreOnPause);
    public void SetScoreOnPause(int score) => SetSecure(Keys.ScoreOnPause, score);

    public int GetCoinsOnPause() => GetSecure(Keys.CoinsOnPause);
    public void SetCoinsOnPause(int coins) => SetSecure(Keys.CoinsOnPause, coins);

    static int Nearest(float value) => (int)MathF.Round(value);
}
