---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Quaternion
---@field x number
---@field y number
---@field z number
---@field w number
---@field eulerAngles Engine.Vector3 # (read-only)
---@field identity Engine.Quaternion # (static read-only)
---@field inverted Engine.Quaternion # (read-only)
---@field normalized Engine.Quaternion # (read-only)
---@field Angle fun(from: Engine.Quaternion, to: Engine.Quaternion): number
---@field AngleAxis fun(degrees: number, axis: Engine.Vector3): Engine.Quaternion
---@field Euler fun(angles: Engine.Vector3): Engine.Quaternion
---@field Euler fun(x: number, y: number, z: number): Engine.Quaternion
---@field FromTo fun(from: Engine.Vector3, to: Engine.Vector3): Engine.Quaternion
---@field LerpClamped fun(from: Engine.Quaternion, to: Engine.Quaternion, t: number): Engine.Quaternion
---@field LookRotation fun(forward: Engine.Vector3): Engine.Quaternion
---@field LookRotation fun(forward: Engine.Vector3, up: Engine.Vector3): Engine.Quaternion
---@field New fun(x: number, y: number, z: number, w: number): Engine.Quaternion
---@field Rotate fun(self: Engine.Quaternion, vector: Engine.Vector3): Engine.Vector3
---@field SlerpClamped fun(from: Engine.Quaternion, to: Engine.Quaternion, t: number): Engine.Quaternion
---@operator mul(number): Engine.Quaternion
---@operator mul(Engine.Quaternion): Engine.Quaternion
Engine.Quaternion = {}
