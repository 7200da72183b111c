/*
 * Turns moments of the game into sound names and hands them to Sounds. The play methods all end in
 * PlaySfx, where the effects switch is checked; the stop methods go straight to Sounds.Stop with
 * the name that started the sound.
 */
namespace Kolvarine.Game.App;

/// <summary>The one way to play a sound effect. It is silent while the player has switched effects off; stopping always works.</summary>
public static class SoundPlayer
{
    /// <summary>
    /// Shared by the play and stop methods, because a sound is stopped by its name.
    /// </summary>
    const string Matching = "game_matching";
    const string CountDown = "game_countdown";

    /// <summary>
    /// Read again for each sound, so a change counts from the next one played.
    /// </summary>
    public static bool IsSFXOn => ApplicationModel.IsSFXOn;

    /// <summary>The playing sound, or null while effects are off.</summary>
    public static Voice? PlaySfx(string name) => IsSFXOn ? Sounds.Play(name) : null;

    /// <summary>
    /// Drops the voice; call PlaySfx to keep hold of the sound.
    /// </summary>
    public static void playSfx(string name) => PlaySfx(name);

    public static void PlayUISfx(string name) => playSfx(name);

    public static void PlayIngameSfx(string name) => playSfx(name);

    public static void PlayClick(string name = "common_click") => playSfx(name);

    public static void PlayGameMatching() => playSfx(Matching);

    public static void StopGameMatching() => Sounds.Stop(Matching);

    public static void PlayCountDown() => playSfx(CountDown);

    public static void StopCountDown() => Sounds.Stop(CountDown);

    public static void PlayBallCollision() => playSfx("ball_collision");

    public static void PlayShowLuckyShot() => playSfx("sfx_luckyShot_free_popup_in_doesntHavePlayButton");

    public static void PlayShowGoldenShot() => playSfx("sfx_luckyShot_gold_popup_in");

    public static void PlayGoldenRange() => playSfx("sfx_luckyShot_target_appears");

    public static void PlayLuckyCheckInput() => playSfx("sfx_luckyShot_ingame_UI_appears");

    public static void PlayLuckyRotateToGolden() => playSfx("sfx_luckyShot_popup_turnsToGold");

    /// <summary>
    /// Ring 0 is the centre; anything outside 0 to 3, such as 4 or -1, sounds as a miss.
    /// </summary>
    public static void PlayLuckyHit(int ring) => playSfx(ring switch
    {
        0 => "sfx_luckyShot_target_highlight_yellowCenter",
        >= 1 and <= 3 => "sfx_luckyShot_target_circularHighlight",
        _ => "sfx_luckyShot_failed",
    });

    /// <summary>
    /// The match is exact and case-sensitive, so "Cue" gets the third sound.
    /// </summary>
    public static void PlayLuckyBallShow(string type) => playSfx(type switch
    {
        "cue" => "sfx_luckyShot_ballOnTable_1",
        "aim" => "sfx_luckyShot_ballOnTable_2",
        _ => "sfx_luckyShot_ballOnTable_3",
    });
}
