namespace ZizEngine.Animation { internal static class Anchor; }
namespace ZizEngine.Drawing { internal static class Anchor; }
namespace ZizEngine.Mechanics { internal static class Anchor; }
namespace ZizEngine.Navigation { internal static class Anchor; }
namespace ZizEngine.Sound { internal static class Anchor; }
namespace ZizEngine.Storage { internal static class Anchor; }
namespace ZizEngine.Tweening { internal static class Anchor; }
namespace ZizEngine.UI { internal static class Anchor; }
