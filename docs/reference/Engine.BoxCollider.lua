---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Engine = Engine or {}

--- A box in the object's own space, so it turns and stretches with the object.
---@class Engine.BoxCollider : Engine.Collider
---@field center Engine.Vector3 # The box's middle, in its object's space; the origin unless set.
---@field size Engine.Vector3 # The box's size along its object's axes, in its object's units; 1 on each unless set. A negative part counts as its size without the sign.
Engine.BoxCollider = {}
