namespace Kolvarine.Game.Rewards;

/// <summary>Movements that the reward screens share.</summary>
static class RewardClips
{
    extension(Clip clip)
    {
        /// <summary>A ring of light that spreads and fades.</summary>
        public Clip Shockwave(Element ring, float time, float reach = 2.6f) => clip
            .Scale(ring, (time, 0.5f), (time + 0.55f, reach))
            .Alpha(ring, (time, 0), (time + 0.03f, 0.9f), (time + 0.55f, 0));

        public Clip PopsIn(Element element, float time = 0) => clip
            .Shows(element, time)
            .Scale(element, (time, 0.2f), (time + 0.3f, 1, Ease.OutBack));

        /// <summary>Swells for a moment.</summary>
        public Clip Punch(Element element, float time = 0, float swell = 1.15f) =>
            clip.Scale(element, (time, 1), (time + 0.12f, swell), (time + 0.35f, 1, Ease.InOutSine));
    }
}
