---@meta
-- Generated from the bindings. Do not edit.

---@class FPSManager : Engine.Component
---@field Instance FPSManager? # static
---@field f_UpdateInterval number
---@field fps number # read-only
FPSManager = {}
