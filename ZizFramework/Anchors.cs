namespace ZizFramework.Core { internal static class Anchor; }
namespace ZizFramework.Geometry { internal static class Anchor; }
namespace ZizFramework.Interface { internal static class Anchor; }
namespace ZizFramework.Presentation { internal static class Anchor; }
namespace ZizFramework.Utilities { internal static class Anchor; }
