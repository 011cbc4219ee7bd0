---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- Queries against the running colliders.
---@class Engine.Physics
---@field queriesHitTriggers boolean # (static) Whether queries that leave it to this meet trigger colliders too. Off at start: a trigger marks a region, and casts pass through it unless they ask for it. The first WHexagonalSort:CreateMap turns it on; a restart of the scripts keeps what was set.
---@field Linecast fun(start: Engine.Vector3, end_: Engine.Vector3, out_hit: any, layerMask?: integer, triggers?: integer): boolean, Engine.RaycastHit # The nearest collider on the segment from start to end, in world space, among those whose layer has its bit in the mask. Returns whether one was met, and the hit: the collider, the point where the segment enters it, and the distance from start; when none was met, false and a hit with a nil collider. A segment that starts inside a collider meets it at start, at distance 0; one of no length meets a collider that holds its point. layerMask: Bit n stands for layer n; -1, all of them, unless given. triggers: Whether trigger colliders count: 0 leaves it to queriesHitTriggers, 1 passes through them, 2 meets them. Defaults: layerMask = -1, triggers = UseGlobal (0). triggers: 0 UseGlobal, 1 Ignore, 2 Collide; any other number is an error.
Engine.Physics = {}
