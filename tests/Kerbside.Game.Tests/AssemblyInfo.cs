// One world is current per process, so tests run side by side in separate processes, never in threads.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
