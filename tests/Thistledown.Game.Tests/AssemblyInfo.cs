// The entity contexts and the loggers are shared by the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
