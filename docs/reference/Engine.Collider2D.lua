---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A flat shape in its object's x-y plane, seen along z. While it runs it is part of the 2D world: it rides the nearest running Rigidbody2D on its object or above it, and without one it stands still where its object is. Contacts reach the IContactListener2D components of its object.
---@class Engine.Collider2D : Engine.Component
---@field attachedRigidbody Engine.Rigidbody2D? # (read-only) The body it rides, as the 2D world last found it at a step or a query while it ran; nil when it stands on its own, and before the first.
---@field isTrigger boolean # A trigger reports overlaps and pushes nothing; off unless set.
---@field offset Engine.Vector2 # The shape's centre in the object's own space; the origin unless set. A change counts from the 2D world's next step or query.
---@field OverlapPoint fun(self: Engine.Collider2D, point: Engine.Vector2): boolean # Whether the world point, seen along z, lies on the shape; false while the collider does not run.
Engine.Collider2D = {}
