---@meta
-- Generated from the bindings. Do not edit.

---@class FPSManager : Engine.Component
---@field Instance FPSManager? # (static) The meter that woke last.
---@field f_UpdateInterval number
---@field fps number # (read-only)
FPSManager = {}
