using Xunit.Sdk;
using Xunit.v3;

// Every test has a world of its own. Those that count allocations opt out and run alone, because a collection that another test
// sets off empties the runtime's caches, and refilling them allocates.
[assembly: Parallelization(Mode = ParallelMode.All)]
