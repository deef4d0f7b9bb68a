// The suites here start real game processes and time them; running them side by side would only slow each down.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
