using Quillbrook.Utilities;
using Tavrel.Properties;

namespace Quillbrook.Properties;

/// <summary>Finds the version checker.</summary>
public sealed class VersionCheckerProperty : DependencyProperty<VersionChecker>;
