// The log and the game's managers are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
