-- The frame events and the routines of the scripts. The component LuaLooper drives both.
-- An error in a listener or a routine is logged, and the others go on.

local Clock, log_error = Engine.Clock, Engine.EngineConsole.Error
local create, resume, running, status, yield =
    coroutine.create, coroutine.resume, coroutine.running, coroutine.status, coroutine.yield

-- Taken now, since a script may replace the globals: the report runs as an error handler, where nothing stops a loop.
local pcall, tostring, type, traceback, gsub = pcall, tostring, type, debug.traceback, string.gsub

local function report(problem, thread)
    local ok, text = pcall(tostring, problem)
    text = ok and type(text) == "string" and text or "an error of type " .. type(problem)
    local trace = thread and traceback(thread, text) or traceback(text, 2)
    -- What called the listener is this file's own business, not the script's.
    trace = gsub(gsub(trace, "\n\t%[C%]: in function 'xpcall'.*", ""), "\n\t%[glue%][^\n]*", "")
    log_error(trace)
end

local function expect(value, kind, member)
    if type(value) ~= kind then error(("%s: expected %s, got %s"):format(member, kind, type(value)), 3) end
end

-- Lists are walked while they change, so an entry that leaves is only marked, and is dropped here after the walk.
local function drop_ended(list)
    local kept = 0
    for i = 1, #list do
        local entry = list[i]
        list[i] = nil
        if not entry.has_ended then
            kept = kept + 1
            list[kept] = entry
        end
    end
end

---@class LooperEvent
local Event = {}
Event.__index = Event

local function find(event, listener, owner)
    for _, entry in ipairs(event) do
        if entry.listener == listener and entry.owner == owner and not entry.has_ended then return entry end
    end
end

---Subscribes, from the next firing on. A listener with an owner gets it first, as a method would.
---@param listener function
---@param owner? any
function Event:Add(listener, owner)
    expect(self, "table", "Add (called with '.' in place of ':'?)")
    expect(listener, "function", "Add")
    if not find(self, listener, owner) then self[#self + 1] = { listener = listener, owner = owner } end
end

---Unsubscribes, at once.
---@param listener function
---@param owner? any
function Event:Remove(listener, owner)
    expect(self, "table", "Remove (called with '.' in place of ':'?)")
    local entry = find(self, listener, owner)
    if entry then entry.has_ended = true end
end

-- Lua runs no handler for an error of its own allocator, which arrives as the bare message.
local function call(listener, ...)
    local ok, problem = xpcall(listener, report, ...)
    if not ok and problem == "not enough memory" then log_error(problem) end
end

local function fire(event, ...)
    for i = 1, #event do
        local entry = event[i]
        if entry.has_ended then
            -- Removed earlier in this frame.
        elseif entry.owner == nil then
            call(entry.listener, ...)
        else
            call(entry.listener, entry.owner, ...)
        end
    end
    drop_ended(event)
end

Looper = {
    ---Every frame, with the scaled and the unscaled seconds since the last.
    Update = setmetatable({}, Event),
    ---After every component's frame step, with the same arguments.
    LateUpdate = setmetatable({}, Event),
    ---Every fixed step, with its length.
    FixedUpdate = setmetatable({}, Event),
}

-- Routines

-- The clock's seconds are 32-bit sums of frame times.
local TOLERANCE = 1e-4

local routines = {}
local by_thread = setmetatable({}, { __mode = "kv" })

local function advance(routine, ...)
    -- A plain coroutine.yield waits one frame.
    routine.frame, routine.time = Clock.frame + 1, 0
    local ok, problem = resume(routine.thread, ...)
    if not ok then report(problem, routine.thread) end
    if not ok or status(routine.thread) == "dead" then routine.has_ended = true end
end

local function current(member)
    return by_thread[running() or false] or error(member .. ": only a routine can wait", 3)
end

Routine = {}

---Runs a function up to its first wait, and the rest in later frames.
---@param body function
---@return thread handle
function Routine.Start(body, ...)
    expect(body, "function", "Routine.Start")
    local routine = { thread = create(body) }
    routines[#routines + 1], by_thread[routine.thread] = routine, routine
    advance(routine, ...)
    return routine.thread
end

---Ends a routine at the wait it is in, or reaches next. Nil and ended routines are ignored.
---@param handle? thread
function Routine.Stop(handle)
    local routine = by_thread[handle or false]
    if routine then routine.has_ended = true end
end

---@param count? integer 1 unless given
function Routine.WaitFrames(count)
    expect(count or 1, "number", "Routine.WaitFrames")
    current("Routine.WaitFrames").frame = Clock.frame + math.max(count or 1, 1)
    yield()
end

---Waits in scaled time, and at least until the next frame.
---@param seconds number
function Routine.WaitSeconds(seconds)
    expect(seconds, "number", "Routine.WaitSeconds")
    current("Routine.WaitSeconds").time = Clock.time + seconds - TOLERANCE
    yield()
end

local function step_routines()
    if #routines == 0 then return end
    local frame, time = Clock.frame, Clock.time
    for i = 1, #routines do
        local routine = routines[i]
        if not routine.has_ended and frame >= routine.frame and time >= routine.time then advance(routine) end
    end
    drop_ended(routines)
end

---@private
Looper.host = {
    FixedStep = function(delta) fire(Looper.FixedUpdate, delta) end,
    LateStep = function(delta, unscaled) fire(Looper.LateUpdate, delta, unscaled) end,
    FrameStep = function(delta, unscaled)
        fire(Looper.Update, delta, unscaled)
        step_routines()
    end,
}

-- The library's own file calls may change neither the update's files nor the folders that hold them, as the bound
-- file calls may not: what says which release is installed is the update's alone. They fail as they fail for any
-- file that cannot be written, with nil and the reason.
do
    local refusal, find = Core.FileTools.LibraryRefusal, string.find
    local open, output, remove, rename = io.open, io.output, os.remove, os.rename

    local function refused(path) return type(path) == "string" and refusal(path) or nil end

    io.open = function(path, mode, ...)
        local why = type(mode) == "string" and find(mode, "[wa+]") and refused(path)
        if why then return nil, why end
        return open(path, mode, ...)
    end
    io.output = function(file, ...)
        local why = refused(file)
        if why then error(why, 2) end
        return output(file, ...)
    end
    os.remove = function(path, ...)
        local why = refused(path)
        if why then return nil, why end
        return remove(path, ...)
    end
    os.rename = function(from, to, ...)
        local why = refused(from) or refused(to)
        if why then return nil, why end
        return rename(from, to, ...)
    end
end
