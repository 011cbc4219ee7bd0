---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A rectangle in the object's own space, so it turns and stretches with the object.
---@class Engine.BoxCollider2D : Engine.Collider2D
---@field size Engine.Vector2 # Its width and height in the object's own units; 1 by 1 unless set. Both sides must be above 0; any other size is logged and meets nothing. A change counts from the 2D world's next step or query.
Engine.BoxCollider2D = {}
