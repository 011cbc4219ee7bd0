---@meta
-- Generated from the bindings. Do not edit.

--- Measures the frame rate: the mean of the single frames' rates over an interval of real time.
---@class FPSManager : Engine.Component
---@field Instance FPSManager? # (static) The meter that woke last.
---@field f_UpdateInterval number
---@field fps number # (read-only)
FPSManager = {}
