/*
 * Selects the card that a full-screen house ad builds and whether it counts down to a reward.
 */
namespace Combwright.HouseAds;

enum HouseAdKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
