namespace Quillbrook.ContentLocking;

/// <summary>Shows a padlock and nothing more.</summary>
public sealed partial class StaticContentLocker : GenericContentLocker<StaticLockCondition>;
