---@meta
-- Generated from the bindings. Do not edit.

Core = Core or {}
Core.Pool = Core.Pool or {}

---@class Core.Pool.PooledClassObject
---@field bChkReset boolean
---@field holder userdata?
---@field usingSeq integer
---@field New fun(): Core.Pool.PooledClassObject
---@field OnCreate fun(self: Core.Pool.PooledClassObject)
---@field OnRelease fun(self: Core.Pool.PooledClassObject)
---@field OnUse fun(self: Core.Pool.PooledClassObject)
---@field Release fun(self: Core.Pool.PooledClassObject)
Core.Pool.PooledClassObject = {}
