-- The frame events and the routines of the scripts. The component LuaLooper drives both.
-- An error in a listener or a routine is logged, and the others go on. Scripts decide how many of either they make, so
-- each kind has a ceiling, a setting of Datas/app.iex; past it, adding one is an error at the script's line.

local Clock, log_error = Engine.Clock, Engine.EngineConsole.Error
local create, resume, running, status, yield =
    coroutine.create, coroutine.resume, coroutine.running, coroutine.status, coroutine.yield

-- Taken now, since a script may replace the globals: the report runs as an error handler, where nothing stops a loop.
local pcall, tostring, type, traceback, gsub = pcall, tostring, type, debug.traceback, string.gsub
local next, select, setmetatable, tonumber, unpack, floor, max =
    next, select, setmetatable, tonumber, unpack, math.floor, math.max
local collect = collectgarbage

-- A storm repeats one error from one place many times a frame: the first is written with its traceback, and the
-- rest are only counted, and summed up in one line when the frame ends.
local repeats, repeated = {}, false

-- Whether this is the first time in the frame that the text is reported; if not, it is counted.
local function first_in_frame(text)
    local seen = repeats[text]
    if seen then
        repeats[text], repeated = seen + 1, true
        return false
    end
    repeats[text] = 0
    return true
end

-- The bare message of an error that left no room for a traceback, such as running out of memory.
local function report_bare(text)
    if first_in_frame(text) then log_error(text) end
end

local function report(problem, thread)
    local ok, text = pcall(tostring, problem)
    text = ok and type(text) == "string" and text or "an error of type " .. type(problem)
    if not first_in_frame(text) then return end
    local trace = thread and traceback(thread, text) or traceback(text, 2)
    -- What called the listener is this file's own business, not the script's.
    trace = gsub(gsub(trace, "\n\t%[C%]: in function 'xpcall'.*", ""), "\n\t%[glue%][^\n]*", "")
    log_error(trace)
end

local function sum_up_repeats()
    if repeated then
        for text, count in next, repeats do
            if count > 0 then log_error(("... and %d more like it: %s"):format(count, text)) end
        end
    end
    if next(repeats) ~= nil then repeats, repeated = {}, false end
end

local function expect(value, kind, member)
    if type(value) ~= kind then error(("%s: expected %s, got %s"):format(member, kind, type(value)), 3) end
end

local function ceiling(setting, default)
    local ok, value = pcall(function() return tonumber(Core.Global.GetValue(setting)) end)
    return ok and value and value >= 1 and floor(value) or default
end

local MAX_LISTENERS = ceiling("SCRIPT_LISTENER_LIMIT", 100000)
local MAX_ROUTINES = ceiling("SCRIPT_ROUTINE_LIMIT", 100000)

local function admit(live, most, kind, member)
    if live >= most then
        error(("%s: %d %s live at once is the most there may be; none is added until some end"):format(member, most,
            kind), 3)
    end
end

-- Each frame a list's walk goes on from where the last one stopped, until the host says that the frame's share of time
-- for its kind is spent; the host hands in its budgets when its looper takes the machine. Until then nothing is spread.
local budget_open, budget_spent = function() end, function() return false end
local rounds = setmetatable({}, { __mode = "k" })

-- Lists are walked while they change, so an entry that leaves is only marked, and is dropped here after the walk.
-- How many marked entries each list holds.
local ended = setmetatable({}, { __mode = "k" })

local function mark_ended(list, entry)
    entry.has_ended = true
    ended[list] = (ended[list] or 0) + 1
end

local function drop_ended(list, from)
    local round = rounds[list]
    local resume = round and round.next
    local kept, dropped = (from or 1) - 1, 0
    for i = kept + 1, #list do
        if i == resume then round.next = kept + 1 end
        local entry = list[i]
        list[i] = nil
        if entry.has_ended then
            dropped = dropped + 1
        else
            kept = kept + 1
            list[kept] = entry
        end
    end
    if resume and round.next > kept then round.next = nil end
    ended[list] = (ended[list] or 0) - dropped
end

-- After a walk: the marked entries are dropped once they are as many as the live ones, so that a walk that the budget
-- cut short does not pay for the whole list, and dropping costs O(1) an entry over time.
local function tidy(list)
    local count = ended[list] or 0
    if count > 0 and 2 * count >= #list then drop_ended(list) end
end

-- How far the running walk of each list goes; what lies beyond it is not reached until the next.
local walked = setmetatable({}, { __mode = "k" })

-- A call that adds and removes entries by the million leaves them marked until the next walk, out of the ceiling's
-- reach; so once those beyond the running walk outnumber the live ones, they are dropped: O(1) an entry over time.
local function make_room(list, live)
    local from = walked[list] or 0
    if #list - from >= 2 * live + 1024 then drop_ended(list, from + 1) end
end

-- Visits the entries from where the last walk stopped to the end, or until the kind's budget is spent after at least
-- one; the rest are visited first in the next walk, and every entry is reached in turn.
local function walk(list, kind, visit, ...)
    local round = rounds[list]
    if not round then
        round = {}
        rounds[list] = round
    end
    local first = round.next or 1
    local outer, count = walked[list], #list
    walked[list] = max(outer or 0, count)
    budget_open(kind)
    local i = first
    while i <= count and (i == first or not budget_spent(kind)) do
        visit(list[i], ...)
        i = i + 1
    end
    walked[list] = outer
    round.next = i <= count and i or nil
end

---@class LooperEvent
local Event = {}
Event.__index = Event

-- The listeners of all events; each event also finds its own by listener and owner, so that adding and removing cost
-- the same however many there are.
local listeners = 0
local entries_of = setmetatable({}, { __mode = "k" })
local NO_OWNER, NAN_OWNER = {}, {}

-- A table takes neither nil nor NaN as a key.
local function key(owner)
    if owner == nil then return NO_OWNER elseif owner ~= owner then return NAN_OWNER end
    return owner
end

local function find(event, listener, owner)
    local by_listener = entries_of[event]
    local by_owner = by_listener and by_listener[listener]
    return by_owner and by_owner[key(owner)]
end

---Subscribes, from the next firing on. A listener with an owner gets it first, as a method would.
---@param listener function
---@param owner? any
function Event:Add(listener, owner)
    expect(self, "table", "Add (called with '.' in place of ':'?)")
    expect(listener, "function", "Add")
    if find(self, listener, owner) then return end
    admit(listeners, MAX_LISTENERS, "listeners", "Add")
    make_room(self, listeners)
    local by_listener = entries_of[self] or {}
    entries_of[self] = by_listener
    local by_owner = by_listener[listener] or {}
    by_listener[listener] = by_owner
    local entry = { listener = listener, owner = owner }
    by_owner[key(owner)], self[#self + 1] = entry, entry
    listeners = listeners + 1
end

---Unsubscribes, at once.
---@param listener function
---@param owner? any
function Event:Remove(listener, owner)
    expect(self, "table", "Remove (called with '.' in place of ':'?)")
    local entry = find(self, listener, owner)
    if not entry then return end
    mark_ended(self, entry)
    -- It may stay listed for a while, so it lets go of what it called at once.
    listeners, entry.listener, entry.owner = listeners - 1, nil, nil
    local by_owner = entries_of[self][listener]
    by_owner[key(owner)] = nil
    if next(by_owner) == nil then entries_of[self][listener] = nil end
end

-- Lua runs no handler for an error of its own allocator, which arrives as the bare message; a handler that itself
-- runs out of memory arrives as another. Neither ends the walk: what the listener left is collected at once, since
-- Lua would collect it only when it next allocates, which fails, and the other listeners are still called.
local function call(listener, ...)
    local ok, problem = xpcall(listener, report, ...)
    if not ok and (problem == "not enough memory" or problem == "error in error handling") then
        collect("collect")
        pcall(report_bare, problem)
    end
end

local function fire_one(entry, ...)
    if entry.has_ended then
        -- Removed earlier in this frame.
    elseif entry.owner == nil then
        call(entry.listener, ...)
    else
        call(entry.listener, entry.owner, ...)
    end
end

local function fire(event, kind, ...)
    walk(event, kind, fire_one, ...)
    tidy(event)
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

-- The kinds of work that each have their own budget in a frame.
local UPDATE, LATE_UPDATE, FIXED_UPDATE, ROUTINES = 1, 2, 3, 4

-- The clock's seconds are 32-bit sums of frame times.
local TOLERANCE = 1e-4

local routines = {}
local by_thread = setmetatable({}, { __mode = "kv" })
local live_routines = 0

-- An ended routine may stay listed for a while, so it lets go of its coroutine at once.
local function finish(routine)
    if not routine.has_ended then
        mark_ended(routines, routine)
        live_routines, routine.thread, routine.arguments = live_routines - 1, nil, nil
    end
end

local function advance(routine, ...)
    -- A plain coroutine.yield waits one frame.
    routine.frame, routine.time = Clock.frame + 1, 0
    local thread = routine.thread
    local ok, problem = resume(thread, ...)
    -- Out of memory, even the report may fail; the routine ends all the same, and the others go on.
    if not ok and not pcall(report, problem, thread) then
        collect("collect")
        pcall(report_bare, tostring(problem))
    end
    if not ok or status(thread) == "dead" then finish(routine) end
end

local function current(member)
    return by_thread[running() or false] or error(member .. ": only a routine can wait", 3)
end

Routine = {}

---Runs a function up to its first wait, and the rest in later frames. Started by a routine, it waits for the next
---frame to begin, so that routines that start routines cannot fill one frame.
---@param body function
---@return thread handle
function Routine.Start(body, ...)
    expect(body, "function", "Routine.Start")
    admit(live_routines, MAX_ROUTINES, "routines", "Routine.Start")
    make_room(routines, live_routines)
    local thread = create(body)
    local routine = { thread = thread }
    routines[#routines + 1], by_thread[thread] = routine, routine
    live_routines = live_routines + 1
    if by_thread[running() or false] then
        routine.frame, routine.time = Clock.frame + 1, 0
        if select("#", ...) > 0 then routine.arguments = { n = select("#", ...), ... } end
    else
        advance(routine, ...)
    end
    return thread
end

---Ends a routine at the wait it is in, or reaches next. Nil and ended routines are ignored.
---@param handle? thread
function Routine.Stop(handle)
    local routine = by_thread[handle or false]
    if routine then finish(routine) end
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

local function step_routine(routine, frame, time)
    if not routine.has_ended and frame >= routine.frame and time >= routine.time then
        local arguments = routine.arguments
        if arguments then
            routine.arguments = nil
            advance(routine, unpack(arguments, 1, arguments.n))
        else
            advance(routine)
        end
    end
end

local function step_routines()
    if #routines == 0 then return end
    walk(routines, ROUTINES, step_routine, Clock.frame, Clock.time)
    tidy(routines)
end

---@private
Looper.host = {
    -- The host's road to a script's function that must not throw back at it, such as a tween's completion.
    Call = function(listener) call(listener) end,
    FixedStep = function(delta) fire(Looper.FixedUpdate, FIXED_UPDATE, delta) end,
    LateStep = function(delta, unscaled)
        fire(Looper.LateUpdate, LATE_UPDATE, delta, unscaled)
        sum_up_repeats()
    end,
    FrameStep = function(delta, unscaled)
        fire(Looper.Update, UPDATE, delta, unscaled)
        step_routines()
    end,
    -- open(kind) starts the kind's share of the frame, unless it began already; spent(kind) tells whether it is over.
    TakeBudgets = function(open, spent) budget_open, budget_spent = open, spent end,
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
