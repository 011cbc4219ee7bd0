---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Physics
---@field queriesHitTriggers boolean # static
---@field Linecast fun(start: Engine.Vector3, end_: Engine.Vector3, out_hit: any, layerMask?: integer, triggers?: integer): boolean, Engine.RaycastHit
Engine.Physics = {}
