using Tavrel.JsonCustomConverters;

namespace Quillbrook.ContentLocking;

/// <summary>Reads a lock condition by its class name.</summary>
public sealed class LockConditionConverter() : TypedRecordConverter<ILockCondition>("Quillbrook.ContentLocking");
