// TODO: remove once every folder has a type.
namespace Kolvarine.Game.AI { public static class AIFolder; }
namespace Kolvarine.Game.App { public static class AppFolder; }
namespace Kolvarine.Game.LuckyShot { public static class LuckyShotFolder; }
namespace Kolvarine.Game.Match { public static class MatchFolder; }
namespace Kolvarine.Game.Pass { public static class PassFolder; }
namespace Kolvarine.Game.Profile { public static class ProfileFolder; }
namespace Kolvarine.Game.Rewards { public static class RewardsFolder; }
namespace Kolvarine.Game.Screens { public static class ScreensFolder; }
namespace Kolvarine.Game.Store { public static class StoreFolder; }
namespace Kolvarine.Game.Theming { public static class ThemingFolder; }
